/*
 * Checks turrets in a duel, where both sides build and turrets can be damaged, targeted and
 * destroyed. The constructor freezes the battle, so what changes comes from the direct calls in
 * each test. Turrets are placed by the local Build at plain map positions, with player 1 as the
 * default owner, and each test then looks at the menu, the marks or the threat stored in the empty
 * cells.
 */
namespace Redoubt.Tests;

public sealed class DuelTurretTests : IDisposable
{
    private readonly SmallBattle battle = SmallBattle.Start(new SmallLevel { Name = "Duel-001", Money = 0 });

    public DuelTurretTests() => Tickmanager.PlaybackSpeed = 0;

    private static TurretCellContextMenu Menu => TurretCellContextMenu.Instance!;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_damaged_turret_sells_for_less_and_the_gain_counts_double()
    {
        var turret = Build("MG", 0, 2, level: 1);
        var body = turret.Owner.Require<ObstacleDamageable>();
        // Half the health is taken first, so that the price on the button reflects the damage.
        body.TakeDamage(body.Health / 2, true, false);
        var before = battle.Level.Config.Money;
        battle.Driver.Tap(turret.Owner);
        Assert.Equal("75", Menu.RemoveTxt.Text);
        battle.Driver.Tap("Sell");
        // The balance rises by twice the 75 on the button, which is 150.
        Assert.Equal(before + 150, battle.Level.Config.Money);
    }

    [Fact]
    public void A_gun_under_fire_cannot_be_sold_until_its_rival_leaves()
    {
        var (own, rival) = (Build("MG", 0, 1), Build("MG", 0, -1, isPlayer1: false));
        Menu.Open(own.upgrade);
        // Asserting that neither holds demands both: the button is dead and the price is hidden.
        Assert.False(Menu.SellButoon.Interactable || Menu.RemoveTxt.Owner.Active);

        Menu.Cell = rival.upgrade;
        // The rival is sold through the same menu, and the button must come back to life without
        // the menu being opened again.
        Menu.RemoveTurret(false);
        Assert.True(Menu.SellButoon.Interactable && Menu.RemoveTxt.Owner.Active);
    }

    [Fact]
    public void The_menu_of_a_turret_that_is_shot_to_pieces_closes()
    {
        var turret = Build("MG", 0, 2);
        Menu.Open(turret.upgrade);
        // No turret survives this damage, so the menu loses its turret while it is open and must
        // drop both references to it.
        turret.Owner.Require<ObstacleDamageable>().TakeDamage(float.MaxValue, true, false);
        Assert.Equal((null, null), (Menu.Cell, ColliderContextMenu.Instance!.Menu));
    }

    [Fact]
    public void The_mark_on_a_turret_goes_when_that_is_sold()
    {
        var (own, rival) = (Build("MG", 0, 1), Build("MG", 0, -1, isPlayer1: false));
        rival.Owner.Require<ObstacleCell>().Act(true);
        // A gun aimed at a marked target stops searching for its own; once the marked rival is
        // removed the search must resume, or the gun would stay idle.
        Assert.False(own.Owner.Require<Shooter>()._isActiveFinding);
        TurretPool.Instance!.remove(rival);
        Assert.True(own.Owner.Require<Shooter>()._isActiveFinding);
    }

    [Fact]
    public void The_threat_map_follows_a_gun_and_is_clear_when_it_has_gone()
    {
        var (near, far) = (Turrets.FreeCellNear(new Vector2(1, 1)), Turrets.FreeCellNear(new Vector2(3, 1)));
        var gun = Build("MG", 0, 1);
        // At its first level the gun covers only the near cell, with 20 damage a second, and the
        // threat is booked for its own side alone.
        Assert.Equal((20f, 0f, 0f), (near.damagePerSecondPlayer1, far.damagePerSecondPlayer1, near.damagePerSecondPlayer2));
        gun.upgrade.Upgrade();
        // The upgrade doubles the damage and widens the reach to the far cell. The old 20 must be
        // replaced, not added to, or the near cell would show 60.
        Assert.Equal((40f, 40f), (near.damagePerSecondPlayer1, far.damagePerSecondPlayer1));

        // A radar changes the reach of a gun beside it, so the removal has to clear the cells
        // covered at that moment, not those covered when it was built.
        Build("Radar", -1, 1);
        TurretPool.Instance!.remove(gun);
        Assert.All(EmptyCell.AvailableEmpties, cell => Assert.Equal(0, cell.damagePerSecondPlayer1));
    }

    [Fact]
    public void Guns_that_have_gone_leave_no_trace_of_threat_for_the_opponent_to_avoid()
    {
        var cell = Turrets.FreeCellNear(new Vector2(0, -1));
        // Plain float sums would not return to zero here: adding 0.1 and 0.2 and taking both off
        // again leaves about 0.000000015, which would still count as threat.
        foreach (var damagePerSecond in new[] { 0.1f, 0.2f, -0.1f, -0.2f }) cell.AddThreat(isPlayer1: true, damagePerSecond);
        Assert.Equal(0, cell.damagePerSecondPlayer1);
    }

    private static TurretCell Build(string kind, int x, int y, int level = 0, bool isPlayer1 = true) =>
        Turrets.Build(kind, Turrets.FreeCellNear(new Vector2(x, y)), level, isPlayer1);
}
