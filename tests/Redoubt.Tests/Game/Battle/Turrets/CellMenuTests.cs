/*
 * Drives the battle's cell menus through simulated taps and checks the effect on money, standing
 * turrets, the wave record and the shown texts. The tests share the paused battle of FiringRange,
 * with 1000 money and a price of 35 for each build and each upgrade. A typical test sets money or
 * limits, calls Choose to tap a cell and then a button of the menu that opens, and reads the
 * static lists afterwards. Turrets placed with Build cost nothing, so only purchases made through
 * a menu move the money.
 */
namespace Redoubt.Tests;

public sealed class CellMenuTests : FiringRange
{
    /// <summary>
    /// These are the names of the buttons on the build menu, not of the turret kinds; the record in
    /// the first test shows that Build0 yields the kind MG.
    /// </summary>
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
        // The third tap goes beyond the last level, so it must change nothing: one build and two
        // upgrades make 3 * 35 = 105 spent, and only two upgrades are recorded.
        Choose(0, "Upgrade");
        Assert.Equal((2, StartMoney - 105, "MAX"), (Standing[0].upgrade.Level, Money, UpgradeText));
        Assert.Equal(2, WaveStateManager.FirstState.TurretUpgrade.Count);
        // Three quarters of the 105 spent is 78.75, shown and paid as 78. The circle has scale 4
        // because the third level reaches 4 cells.
        Assert.Equal(("78", 4f), (Menu.RemoveTxt.Text, TurretRadius.Instance!.Owner.Scale.X));

        Driver.Tap("Sell");
        // 1000 - 105 + 78 = 973, which is 27 below the start.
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
        // The refused purchase left the menu open, so the button is tapped again without tapping
        // the cell, and the new balance must count at once.
        Driver.Tap(MG);
        SetMoney(34);
        Choose(0, "Upgrade");
        // Two clips are expected, one for the refused build and one for the refused upgrade.
        Assert.Equal((0, 2), (Standing[0].upgrade.Level, heard.Count(clip => clip == "NooMoney")));

        SetMoney(35);
        Driver.Tap("Upgrade");
        Assert.Equal((1, 0), (Standing[0].upgrade.Level, Money));
    }

    [Fact]
    public void A_locked_button_never_builds_and_an_unlocked_one_checks_the_money_afresh()
    {
        // The level allows one Cannon and no Sniper, so the first tap builds and the two taps
        // after it meet locked buttons.
        Choose(0, Cannon);
        Choose(1, Cannon);
        Driver.Tap(Sniper);
        Assert.Single(Standing);

        // The locked taps left the menu open, and a tap on a cell would then only close it, so it
        // is closed here before Choose opens it again.
        ColliderContextMenu.Instance!.DeactiveCurrentContextMenu();
        Turrets.Sell(Standing[0]);
        SetMoney(0);
        Choose(1, Cannon);
        Assert.Empty(Standing);
        SetMoney(35);
        // The menu was opened with no money and is still open; the build succeeds only because the
        // price is compared at the tap, not at the opening.
        Driver.Tap(Cannon);
        Assert.Single(Standing);
    }

    [Fact]
    public void The_levels_limit_locks_the_upgrade()
    {
        // Levels count from zero, so the Cannon's upgrade limit of 2 permits levels 0 and 1, and a
        // turret at level 1 is already at the limit.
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
        // Money is declared sufficient so that only the last level can be the reason for the
        // refusal.
        Menu.isHaveMoney = true;
        Menu.Cell = turret;
        // The second balance is watched too, so that a routine charging that one instead of Money
        // is also caught.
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

    [Theory]
    [InlineData(Sniper, "This turret is not allowed in this level.")]
    [InlineData(Cannon, "Only 1 of these may stand at once. Sell one to build another.")]
    [InlineData(MG, "Buy it in the hangar to build it in battle.")]
    public void A_padlock_on_the_build_menu_says_why_when_tapped(string button, string reason)
    {
        // Each case needs its own cause: the Sniper is barred by the level's count of 0, the
        // Cannon needs one already standing, and the MG needs its purchased marks taken away.
        if (button == Cannon) Build<Shooter>("Cannon", x: 3);
        if (button == MG) Buy("MG", marks: 0);
        // Counted after the setup, because the Cannon case already has one turret standing.
        var standing = Standing.Count;
        Choose(0, button);
        Assert.Equal((reason, standing), (Note, Standing.Count));

        Driver.TapWorld(At(7, 0));
        Assert.Null(Note);
    }

    [Theory]
    [InlineData("Cannon", 1, 3, "This level allows no higher mark of this turret.")]
    [InlineData("MG", 0, 1, "Buy its next mark in the hangar to upgrade it in battle.")]
    [InlineData("MG", 1, 2, "Its next mark goes on sale in the hangar at level 8 of this season.")]
    [InlineData("MG", 2, 3, "This turret is at its highest mark.")]
    public void A_padlock_on_the_turret_menu_says_why_when_tapped(string kind, int level, int marks, string reason)
    {
        // The marks owned decide which reason applies. The Cannon owns all 3, so only the level's
        // limit is left to stop it, while an MG at level 0 with 1 mark lacks the next one.
        Buy(kind, marks);
        var marksOnSale = SceneManagerSO.Instance.GetCurrentHangarInfo().ItemFor(kind).Required().Upgrades;
        (marksOnSale[1].UnlockLevel, marksOnSale[2].UnlockLevel) = (1, 8);
        GameStateManager.CurrentSeason.LevelStars.Clear();
        Build<Shooter>(kind, level: level);
        Choose(0, "Upgrade");
        Assert.Equal((reason, level), (Note, (int)Standing[0].upgrade.Level));
    }

    [Fact]
    public void A_kind_that_falls_while_the_menu_is_open_stays_locked_by_its_count()
    {
        Build<Shooter>("Cannon", x: 3);
        Driver.TapWorld(At(0, 0));
        // The Cannon goes while the menu is open, yet the button keeps the lock it got at the
        // opening: the tap builds nothing although the count is now 0.
        TurretPool.Instance!.remove(Standing[0]);
        Driver.Tap(Cannon);
        Assert.Equal(("Only 1 of these may stand at once. Sell one to build another.", 0), (Note, Standing.Count));
    }

    [Fact]
    public void A_touch_elsewhere_only_closes_the_menu_and_a_quick_reopening_keeps_it_open()
    {
        Driver.TapWorld(At(0, 0));
        // This tap lands on a free cell but must only close the open menu; the same tap below then
        // opens one there.
        Driver.TapWorld(At(7, 0));
        Assert.Null(EmptyCellContextMenu.Instance!.Cell);

        Driver.TapWorld(At(7, 0));
        // A second passes so that anything still running from the closing could do its harm before
        // the button is tapped.
        Driver.Wait(1);
        Driver.Tap(MG);
        Assert.Equal(At(7, 0), Standing[0].Owner.Position);
    }

    [Fact]
    public void A_menu_on_a_corner_cell_stays_on_the_screen()
    {
        // The requested place lies outside the map, since the first tree is in column 4 and 4 - 9
        // is negative, so the helper settles on a free cell near that corner.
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
        // The cell is set by hand because a tap on an occupied cell would open the turret's menu
        // instead of this one.
        menu.Cell = cell;
        Assert.Null(menu.CreateTurret(kind, false, null, true));
        Assert.Equal((1, StartMoney), (Standing.Count, Money));
    }

    [Fact]
    public void The_road_menu_places_one_power_up_per_charge()
    {
        var menu = PowerUpContextMenu.Instance!;
        // Gives the Mine its charge; the tick lets the battle take it in before the menu opens.
        PowerUpStatusUI.Instance!.GetPowerupTimerByName("Mine")!.ActiveMe();
        Tick();
        menu.Open(PathCell.AvailablePaths[5]);
        Driver.Tap("PowerUpMenu/Mine");
        Assert.Equal(
            PathCell.AvailablePaths[5].Owner.Position, Assert.Single(SceneDirector.FindAll<PowerUpPrefabBase>()).Owner.Position);
        // With the single charge spent, the button is inactive and the menu has let go of its
        // cell.
        Assert.Equal((false, null), (menu._btns[1]._isActive, menu.Cell));
    }

    /// <summary>What the note beside the menus says, or null while it is hidden.</summary>
    private static string? Note => LockNote.Instance is { Plate.Active: true } note ? note.Text.Text : null;

    /// <summary>As if the player had bought that many marks of the turret before the battle.</summary>
    private static void Buy(string kind, int marks)
    {
        // The length of the list is the number of marks owned; each zero means that no sub-upgrade
        // was bought under that mark. The level's limits are then recomputed, as they would
        // otherwise keep their earlier values.
        Hangar[kind] = [.. Enumerable.Repeat(0, marks)];
        LevelManager.Instance!.Config.SetTurretUpgradeLimitationBasedOnHangar();
    }

    private string UpgradeText => Driver.Find("Upgrade").Require<UpgradeButton>().MyTxt.Text;

    /// <summary>
    /// UpdateMoney takes a change, not a balance: going from 1000 to 34 passes -966.
    /// </summary>
    private static void SetMoney(int amount) => LevelManager.Instance!.UpdateMoney(amount - Money);

    /// <summary>
    /// Works for free and occupied cells of row 0 alike, as the tap opens whichever menu belongs
    /// there. No other menu may be open, or the tap only closes it.
    /// </summary>
    private void Choose(int x, string button)
    {
        Driver.TapWorld(At(x, 0));
        Driver.Tap(button);
    }
}
