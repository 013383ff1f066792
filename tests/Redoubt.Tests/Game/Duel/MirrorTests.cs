namespace Redoubt.Tests;

/// <summary>
/// The two clients of a network duel see one field turned half round, so a side's gun must work out the same numbers on
/// the screen where it is the player's as on the one where it is the opponent's.
/// </summary>
public sealed class MirrorTests
{
    [Theory]
    [InlineData("MG", -1, 2)]
    [InlineData("MG", -1, 1)]
    [InlineData("Cannon", -2, 2)]
    [InlineData("Sniper", -3, 2)]
    public void A_gun_turns_and_fires_to_the_last_bit_alike_on_both_clients(string turret, int x, int y)
    {
        var asPlayers = Shoot(turret, x, y, isPlayer1: true);
        var asOpponents = Shoot(turret, x, y, isPlayer1: false);

        Assert.True(asPlayers.Count(tick => tick.Contains('<')) > 20, "The gun hardly fired");
        Assert.Equal(asPlayers, asOpponents);
    }

    /// <summary>What the gun does on one screen, as its own side sees the field.</summary>
    private static List<string> Shoot(string turret, int x, int y, bool isPlayer1)
    {
        using var battle = SmallDuel.OverNetwork(out _);
        var mirror = isPlayer1 ? 1 : -1;
        var gun = battle.Build(turret, x * mirror, y * mirror, isPlayer1).Owner.Require<Shooter>();
        Assert.True(gun.DestroyObstacle(battle.ObstacleAt(-3 * mirror, 1 * mirror).Owner));
        var seen = new List<string>();
        for (var tick = 0; tick < 400; tick++)
        {
            battle.Ticks(1);
            BaseBullet[] live = [.. SimpleBullet.simpleBullets, .. SniperBullet.sniperBullets];
            seen.Add($"{gun.q} {string.Join(' ', live.Select(bullet => bullet._pos * mirror))}");
        }

        return seen;
    }

    /// <summary>The opponent's gun is what its owner bought, as its owner's own screen has it.</summary>
    [Fact]
    public void An_opponents_gun_has_the_stats_of_the_opponents_own_hangar()
    {
        var bought = GunStats(isPlayer1: true, mine: [5, 0], theirs: "{}");
        var asTheirs = GunStats(isPlayer1: false, mine: [], theirs: """{"MG":[5,0]}""");

        Assert.NotEqual(GunStats(isPlayer1: true, mine: [], theirs: "{}"), bought);
        Assert.Equal(bought, asTheirs);
    }

    private static string GunStats(bool isPlayer1, List<int> mine, string theirs)
    {
        using var battle = SmallDuel.Waiting(out var server, enlisted: duel => duel.HangarTurrets["MG"] = mine);
        battle.Receive(server, new BothConnected { turretPurchases = theirs, powerUpLevels = "{}" });
        Tickmanager.Instance!.AiDict = new() { ["MG"] = [1, 1] };
        var gun = battle.Build("MG", isPlayer1 ? -1 : 1, isPlayer1 ? 2 : -2, isPlayer1).Owner.Require<Shooter>();
        return $"{gun.Radius} {gun.FireRate} {gun.BulletDamage} {gun.TargetCountSniperOnly}";
    }

    /// <summary>A teleport lasts as long as its owner's hangar makes it last, on either screen.</summary>
    [Fact]
    public void An_opponents_teleport_lasts_as_its_owners_hangar_makes_it_last()
    {
        Assert.Equal(TeleportTicks(isPlayer1: true, mine: 3, theirs: 1), TeleportTicks(isPlayer1: false, mine: 1, theirs: 3));
        Assert.NotEqual(TeleportTicks(isPlayer1: true, mine: 3, theirs: 1), TeleportTicks(isPlayer1: true, mine: 1, theirs: 3));
    }

    private static float TeleportTicks(bool isPlayer1, int mine, int theirs)
    {
        using var battle = SmallDuel.Waiting(out var server, enlisted: duel => duel.HangarPowerUps["Teleport"] = mine);
        battle.Receive(server, new BothConnected { turretPurchases = "{}", powerUpLevels = $$"""{"Teleport":{{theirs}}}""" });
        var input = new PowerupInput { frame = Tickmanager.frame + 5, powerupType = 0, posX = -10, posY = 30 };
        if (isPlayer1) NetcodeManager.Instance!.Send(input, input.frame);
        else battle.Receive(server, input);
        battle.Ticks(8);
        return Assert.Single(PowerUpPrefabBase.powerups).timer;
    }
}
