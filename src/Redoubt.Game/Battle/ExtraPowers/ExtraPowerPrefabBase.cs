namespace Redoubt.Game;

/// <summary>An extra power from the tap on its item until it is used or dropped. It owns the markers on its targets.</summary>
public abstract class ExtraPowerPrefabBase : Component
{
    private const int ShortestLockTicks = 20;

    /// <summary>The power now selected.</summary>
    public static ExtraPowerPrefabBase? ActiveExtraPower { get => field.OrNull(); private set; }

    /// <summary>The bar item that selected this power.</summary>
    public ExtraPowerUIItem? Info { get; private set; }

    public ExtraPowerInfoSO Record => Info.Required().ExtraPowerInfo.Required();
    public List<ExtraPowerPointer> _pointers { get; } = [];

    public virtual void Init(ExtraPowerUIItem info)
    {
        Info = info;
        ActiveExtraPower = this;
    }

    /// <summary>
    /// What follows each power's own effect: one unit is spent, and the bar is locked for as long as the power lasts.
    /// </summary>
    public virtual void Act(SceneObject target)
    {
        GameStateManager.AddExtraPower(Record.Name, -1);
        Info?.Refresh();
        ExtraPowerUi.Instance.Required().SetTimer(Record.Ticks(UpgradesInfo.KeyEnum.Lifetime) ?? ShortestLockTicks);
        LogManager.UseExtraPower(Record.Name);
    }

    public virtual void DisableActiveExtraPower()
    {
        ClearPointersList();
        Info?.Unselect();
        Owner.Destroy();
        ActiveExtraPower = null;
    }

    public void ClearPointersList()
    {
        foreach (var pointer in _pointers) pointer.DestroyMe();
        _pointers.Clear();
    }

    // In a duel turrets fall as obstacles do, so any power may lose a target this way.
    protected override void WhenEnabled() => ObstacleCell.OnDestroyed += RemovePointer;

    protected override void WhenDisabled() => ObstacleCell.OnDestroyed -= RemovePointer;

    /// <summary>The road cells that the player may use: in a duel, only those of the player's side.</summary>
    protected static List<PathCell> OwnPathCells() =>
        SceneDirector.FindAll<PathCell>().FindAll(cell => !PlayMode.PlaysBothSides || cell.isPlayer1);

    protected ExtraPowerPointer AddPointer(SceneObject target)
    {
        var pointer = ExtraPowerInfoListSO.Instance.ExtraPowerPointer.Instantiate();
        pointer.Init(target, Record.SmallSprite);
        _pointers.Add(pointer);
        return pointer;
    }

    private void RemovePointer(SceneObject target)
    {
        if (_pointers.Find(candidate => candidate.Target == target) is not { } pointer) return;
        _pointers.Remove(pointer);
        pointer.Owner.Destroy();
    }
}
