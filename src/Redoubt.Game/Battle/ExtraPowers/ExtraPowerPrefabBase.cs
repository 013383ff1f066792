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

    /// <summary>Does the power's effect on a target, which ends in <see cref="Spend"/>.</summary>
    public abstract void Act(SceneObject target);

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

    /// <summary>The road cells that the player may use: against the computer, only those of the player's side.</summary>
    protected static List<PathCell> OwnPathCells() =>
        SceneDirector.FindAll<PathCell>().FindAll(cell => AI.Instance is null || cell.isPlayer1);

    protected ExtraPowerPointer AddPointer(SceneObject target)
    {
        var pointer = ExtraPowerInfoListSO.Instance.ExtraPowerPointer.Instantiate();
        pointer.Init(target, Record.SmallSprite);
        _pointers.Add(pointer);
        return pointer;
    }

    /// <summary>Takes one unit from the player and locks the bar for as long as the power lasts.</summary>
    protected void Spend()
    {
        GameStateManager.AddExtraPower(Record.Name, -1);
        Info?.Refresh();
        ExtraPowerUi.Instance.Required().SetTimer(Record.Ticks(UpgradesInfo.KeyEnum.Lifetime) ?? ShortestLockTicks);
        LogManager.UseExtraPower(Record.Name);
    }
}
