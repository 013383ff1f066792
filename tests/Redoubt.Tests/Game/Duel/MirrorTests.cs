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
}
