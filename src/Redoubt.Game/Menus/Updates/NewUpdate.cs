namespace Redoubt.Game;

/// <summary>The menu's badge, which lights up once a notice was given and reopens it.</summary>
public sealed class NewUpdate : Component
{
    /// <summary>The picture, its button and its animation; hidden until there is news.</summary>
    public required SceneObject Badge { get; init; }

    public static void OnClicked() => ForceUpdateManager.ShowNoticeDialog();

    protected override void WhenEnabled()
    {
        Refresh();
        ForceUpdateManager.OnNoticeChanged += Refresh;
    }

    protected override void WhenDisabled() => ForceUpdateManager.OnNoticeChanged -= Refresh;

    private void Refresh() => Badge.Active = ForceUpdateManager.IsNotice;
}
