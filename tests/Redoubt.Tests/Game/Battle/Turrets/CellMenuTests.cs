namespace Redoubt.Tests;

public sealed class CellMenuTests : FiringRange
{
    private const string MG = "Build0", Cannon = "Build1", Sniper = "Build2";

    private static List<TurretCell> Standing => TurretCell.AvailableTurrets;

    private static TurretCellContextMenu Menu => TurretCellContextMenu.Instance!;

    [Fact]
    public void A_turret_is_built_upgraded_and_sold_by_tapping()
    {
        var cell = CellAt(0, 0);
        Choose(0, MG);
        Assert.Equal((StartMoney - 35, false), (Money, cell.Owner.Active));
        var record = Assert.Single(WaveStateManager.FirstState.CreatedTurret);
        Assert.Equal((cell.Owner.Name, Standing[0].Owner.Name, "MG"), (record.CellName, record.TurretName, record.PrefabName));

        Choose(0, "Upgrade");
        Choose(0, "Upgrade");
        Choose(0, "Upgrade");
        Assert.Equal((2, StartMoney - 105, "MAX"), (Standing[0].upgrade.Level, Money, UpgradeText));
        Assert.Equal(2, WaveStateManager.FirstState.TurretUpgrade.Count);
        Assert.Equal(("78", 4f), (Menu.RemoveTxt.Text, TurretRadius.Instance!.Owner.Scale.X));

        Driver.Tap("Sell");
        Assert.Equal((StartMoney - 27, true), (Money, cell.Owner.Active));
        Assert.Empty(Standing);
        Assert.Empty(EmptyCell.DisabledEmpties);
        Assert.Empty(WaveStateManager.FirstState.CreatedTurret);
    }

    [Fact]
    public void The_exact_price_buys_and_one_less_does_not()
    {
        var heard = new List<string>();
        Sound.Played += heard.Add;
        SetMoney(34);
        Choose(0, MG);
        Assert.Empty(Standing);

        SetMoney(35);
        Driver.Tap(MG);
        SetMoney(34);
        Choose(0, "Upgrade");
        Assert.Equal((0, 2), (Standing[0].upgrade.Level, heard.Count(clip => clip == "NooMoney")));

        SetMoney(35);
        Driver.Tap("Upgrade");
        Assert.Equal((1, 0), (Standing[0].upgrade.Level, Money));
    }

    [Fact]
    public void A_locked_button_never_builds_and_an_unlocked_one_checks_the_money_afresh()
    {
        Choose(0, Cannon);
        Choose(1, Cannon);
        Driver.Tap(Sniper);
        Assert.Single(Standing);

        ColliderContextMenu.Instance!.DeactiveCurrentContextMenu();
        Turrets.Sell(Standing[0]);
        SetMoney(0);
        Choose(1, Cannon);
        Assert.Empty(Standing);
        SetMoney(35);
        Driver.Tap(Cannon);
        Assert.Single(Standing);
    }

    [Fact]
    public void The_levels_limit_locks_the_upgrade()
    {
        Build<Shooter>("Cannon", level: 1);
        Choose(0, "Upgrade");
        Assert.Equal((1, StartMoney, "Locked"), (Standing[0].upgrade.Level, Money, UpgradeText));
    }

    [Theory]
    [InlineData(nameof(TurretCellContextMenu.LoadUpgrade), false)]
    [InlineData(nameof(TurretCellContextMenu.LoadUpgrade), true)]
    [InlineData(nameof(TurretCellContextMenu.Upgrade), false)]
    [InlineData(nameof(TurretCellContextMenu.UpgradeEnemy), false)]
    public void A_turret_at_its_last_level_is_refused_before_anyone_pays(string routine, bool isRestoring)
    {
        var turret = Build<BaseTurretUpgrade>("MG", level: 2);
        Menu.isHaveMoney = true;
        Menu.Cell = turret;
        var money2 = LevelManager.Instance!.Money2;

        Action call = routine switch
        {
            nameof(TurretCellContextMenu.LoadUpgrade) => () => Menu.LoadUpgrade(isRestoring),
            nameof(TurretCellContextMenu.Upgrade) => () => Menu.Upgrade(isRestoring),
            _ => Menu.UpgradeEnemy,
        };
        call();

        Assert.Equal((2, StartMoney, money2), (turret.Level, Money, LevelManager.Instance.Money2));
        Assert.Empty(WaveStateManager.FirstState.TurretUpgrade);
    }

    [Fact]
    public void A_touch_elsewhere_only_closes_the_menu_and_a_quick_reopening_keeps_it_open()
    {
        Driver.TapWorld(At(0, 0));
        Driver.TapWorld(At(7, 0));
        Assert.Null(EmptyCellContextMenu.Instance!.Cell);

        Driver.TapWorld(At(7, 0));
        Driver.Wait(1);
        Driver.Tap(MG);
        Assert.Equal(At(7, 0), Standing[0].Owner.Position);
    }

    [Fact]
    public void A_menu_on_a_corner_cell_stays_on_the_screen()
    {
        EmptyCellContextMenu.Instance!.Open(CellAt(-9, 9));
        Driver.Wait(0.3f);
        Assert.All(EmptyCellContextMenu.Instance._buttons, button =>
            Assert.Equal(button.Owner.Box.Bounds, button.Owner.Box.Bounds.Intersect(Screen.Rect)));
    }

    [Fact]
    public void A_taken_cell_refuses_a_second_turret()
    {
        var (menu, cell) = (EmptyCellContextMenu.Instance!, CellAt(0, 0));
        var kind = Turrets.Build("MG", cell).upgrade.Turret;
        menu.Cell = cell;
        Assert.Null(menu.CreateTurret(kind, false, null, true));
        Assert.Equal((1, StartMoney), (Standing.Count, Money));
    }

    [Fact]
    public void The_road_menu_places_one_power_up_per_charge()
    {
        var menu = PowerUpContextMenu.Instance!;
        PowerUpStatusUI.Instance!.GetPowerupTimerByName("Mine")!.ActiveMe();
        Tick();
        menu.Open(PathCell.AvailablePaths[5]);
        Driver.Tap("PowerUpMenu/Mine");
        Assert.Equal(
            PathCell.AvailablePaths[5].Owner.Position, Assert.Single(SceneDirector.FindAll<PowerUpPrefabBase>()).Owner.Position);
        Assert.Equal((false, null), (menu._btns[1]._isActive, menu.Cell));
    }

    private string UpgradeText => Driver.Find("Upgrade").Require<UpgradeButton>().MyTxt.Text;

    private static void SetMoney(int amount) => LevelManager.Instance!.UpdateMoney(amount - Money);

    private void Choose(int x, string button)
    {
        Driver.TapWorld(At(x, 0));
        Driver.Tap(button);
    }
}
