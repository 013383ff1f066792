namespace Redoubt.Game;

/// <summary>The build menu of a free cell, and the one routine that puts a turret on the board.</summary>
public sealed class EmptyCellContextMenu : BaseContextMenu
{
    public required EmptyCellContextMenuButton[] _buttons;

    /// <summary>The cell the menu is open on. Whoever else calls <see cref="CreateTurret"/> sets it first.</summary>
    public EmptyCell? Cell;

    public static EmptyCellContextMenu? Instance { get => field.OrNull(); private set; }

    public override void Init()
    {
        var limits = LevelManager.Instance.Required().Config.Turrets;
        for (var i = 0; i < _buttons.Length; i++) _buttons[i].Setup(limits[i].Turret);
    }

    public void Open(EmptyCell cell)
    {
        Sound.PlayOneOf("Select Context 1", "Select Context 2");
        if (!MoveRules.IsInBuildZone(cell)) return;
        Cell = cell;
        ShowOn(cell.Owner);
        Fade(0, 1);
    }

    public override void Close()
    {
        Cell = null;
        Fade(1, 0);
        base.Close();
    }

    /// <summary>
    /// Builds on <see cref="Cell"/>, or in place of another turret. It checks no money. Null if the cell is taken.
    /// </summary>
    /// <param name="dontSave">Neither pays nor tells the checkpoint.</param>
    /// <param name="extraPowerTurret">The turret that the new one stands in for, which leaves the free cells as they are.</param>
    public TurretCell? CreateTurret(TurretSO turret, bool dontSave, SceneObject? extraPowerTurret, bool isPlayer1)
    {
        if (extraPowerTurret is not null) return CreateSubstitute(turret, extraPowerTurret.Require<TurretCell>(), isPlayer1);
        if (Cell is not { Owner.Active: true } site) return null;

        var built = TakeFromPool(turret, site.Owner.Position, isPlayer1);
        built.empty = site;
        CellPlanning.Inherit(built, site);
        if (!dontSave) RecordAndPay(built, site, turret);
        built.Owner.Active = true;

        site.Owner.Active = false;
        EmptyCell.DisabledEmpties.Add(site.allIndex);

        // Over the network the tap closed the menu already, and whatever the player has opened since stays open.
        if (isPlayer1 && !PlayMode.IsNetworkDuel) Dismiss();
        return built;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
        myCanvasGroup.Opacity = 0;
    }

    private static TurretCell CreateSubstitute(TurretSO turret, TurretCell replaced, bool isPlayer1)
    {
        var built = TakeFromPool(turret, replaced.Owner.Position, isPlayer1);
        CellPlanning.Inherit(built, replaced);
        built.Owner.Active = true;
        return built;
    }

    private static TurretCell TakeFromPool(TurretSO turret, Vector2 position, bool isPlayer1)
    {
        FirebaseManager.LogToCrashlytics($"CreateTurret {turret.Name}");
        var built = TurretPool.Instance.Required().getOne(turret, position);
        built.Owner.Require<BaseTurretUpgrade>().Commission(turret, isPlayer1);
        return built;
    }

    private static void RecordAndPay(TurretCell built, EmptyCell site, TurretSO turret)
    {
        built.Owner.Get<UniqueNameSetter>()?.UpdateName();
        WaveStateManager.AddCreatedTurret(new CreatedTurretInfo
        {
            CellName = site.Owner.Name, TurretName = built.Owner.Name, PrefabName = turret.Name,
        });
        LevelManager.Instance.Required().UpdateMoneyOf(built.isPlayer1, -turret.Price);
    }

    private void Fade(float from, float to)
    {
        myCanvasGroup.StopTweens();
        myCanvasGroup.TweenOpacity(to, MenuPop.Seconds).From(from).Eased(Ease.InOutQuad);
    }
}
