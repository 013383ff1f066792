namespace Redoubt.Dev;

/// <summary>What a player could see and reach at one moment.</summary>
internal sealed class View
{
    public View()
    {
        var parts = SceneDirector.FindAll<Component>();
        Screens =
            [.. parts.OfType<Canvas>().Where(canvas => canvas.Order >= CanvasOrder.Menu).Select(canvas => canvas.Owner.Path)];
        Widgets = [.. parts.Where(IsLiveWidget).Select(part => part.Owner).Distinct().Where(Driver.CanTap)];
        Things = [.. parts.Where(IsTappableThing).Select(part => part.Owner).Where(Driver.CanTap)];
    }

    /// <summary>The screen that insists on an update is the one dead end that is meant.</summary>
    public static bool DemandsUpdate =>
        SceneDirector.Kept.GetAllInChildren<ForceUpdatePrefab>().Exists(screen => screen._reward is not null);

    /// <summary>The paths of the menus, dialogs and covers that are open.</summary>
    public List<string> Screens { get; }

    /// <summary>The widgets that would respond to a tap.</summary>
    public List<SceneObject> Widgets { get; }

    /// <summary>The objects of the world that a tap would reach.</summary>
    public List<SceneObject> Things { get; }

    /// <summary>A battle is on, and nothing lies over its own controls.</summary>
    public bool ShowsField => PlayMode.InBattle && Widgets.Count > 0
        && Widgets.TrueForAll(widget => widget.GetInParents<Canvas>().Required().Order < CanvasOrder.Menu);

    /// <summary>A name or a path without its numbers, so that things of a kind count as one.</summary>
    public static string KindOf(string name) => string.Concat(name.Where(letter => !char.IsDigit(letter)));

    private static bool IsLiveWidget(Component part) =>
        part is Control { Interactable: true } or WelcomeManager or RateStar or MultiplayerTutorialManager or ColliderContextMenu;

    private static bool IsTappableThing(Component part) => part is BaseCell or OverrideSprite;
}
