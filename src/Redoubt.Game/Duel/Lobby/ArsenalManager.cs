namespace Redoubt.Game;

/// <summary>A panel that shows which turret levels one side of the duel owns.</summary>
public sealed class ArsenalManager : Component
{
    private const int TurretsShown = 3;

    public required Template<ArsenalItem> ItemTemplate;
    public required SceneObject ArsenalContainer;
    public required bool isPlayer1;

    /// <summary>The player's panel, which a visit to the hangar can change.</summary>
    public static ArsenalManager? Instance { get => field.OrNull(); private set; }

    public void setUp()
    {
        ArsenalContainer.DestroyChildren();
        var hangar = SceneManagerSO.Instance.GetCurrentHangarInfo();
        foreach (var turret in hangar.Turrets.Take(TurretsShown).Select(item => item.Config))
        {
            for (var level = 0; level < turret.Upgrades.Length; level++)
                ItemTemplate.Instantiate(ArsenalContainer).Setup(turret, level, isPlayer1);
        }
    }

    protected override void WhenEnabled()
    {
        if (isPlayer1) Instance = this;
        setUp();
    }
}
