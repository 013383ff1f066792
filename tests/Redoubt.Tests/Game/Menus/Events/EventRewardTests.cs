/*
 * Plays short battles on the small event and checks what its milestones, star tiers and victories
 * pay into the event record and the player's stock. Each test starts with SmallEvent.InBattle,
 * drives waves or wins through the battle's driver, and compares the saved values with those read
 * before play.
 */
namespace Redoubt.Tests;

public sealed class EventRewardTests
{
    private static int Fires => GameStateManager.GetExtraPower(SmallEvent.Fire).Count;

    [Fact]
    public void A_milestone_pays_in_full_once_and_a_tenth_of_its_money_afterwards()
    {
        using var battle = SmallEvent.InBattle();
        var (money, fires) = (SavedEvent.Record.Money, Fires);
        // Wave 4 passes only the milestone at wave 3, so it pays 100 and index 0 is reached. Wave
        // 6 then pays 10 for the repeat and 55 for the new one. The last run pays 10 + 6, as a
        // tenth of 55 is 5.5. The fire count stays at fires + 2 throughout.
        foreach (var (waves, paid, reached) in new[] { (4, 100, 0), (6, 10 + 55, 1), (6, 10 + 6, 1) })
        {
            battle.Driver.PassWaves(waves);
            Assert.Equal((money += paid, fires + 2), (SavedEvent.Record.Money, Fires));
            Assert.Equal(reached, SavedEvent.Record.lastMilestoneAchieved);
            Assert.Equal(waves / 6f, InGameEventManager.Instance.Required().progressionLine.Fill);
            battle.Driver.LoseBattle();
            Assert.Contains($">{paid}<", battle.Driver.Find("MilestoneCash").Require<Label>().Text);
            battle.Driver.Tap("Restart");
            battle.Driver.WaitForScene(SmallEvent.Level);
        }

        // The first battle counts as one try and each of the three restarts adds another.
        Assert.Equal(4, SavedEvent.Record.TryCount);
    }

    [Theory]
    [InlineData(new[] { 3 }, 600, 15, 1)]
    [InlineData(new[] { 2, 3 }, 600, 15, 1)]
    [InlineData(new[] { 1, 3, 3 }, 900, 15, 1)]
    [InlineData(new[] { 2, 1 }, 400, 5, 0)]
    public void Each_star_tier_is_paid_once_and_a_replay_pays_only_its_money(int[] results, int money, int tokens, int fires)
    {
        using var battle = SmallEvent.InBattle();
        var firesBefore = Fires;
        // Results 1, 3, 3 pay 100, then 200 + 300 for the two new tiers, then 300 for the replay:
        // 900 in all, with 5 + 10 tokens once. Results 2, 1 pay 100 + 200, then 100 again.
        foreach (var stars in results)
        {
            battle.Driver.WinWith(stars);
            battle.Open(SmallEvent.Level);
        }

        var state = GameStateManager.State;
        Assert.Equal((money, tokens, fires), (state.PurchasedMoney, state.PurchasedToken, Fires - firesBefore));
        Assert.Equal(results.Max(), SavedEvent.Stars);
    }

    [Fact]
    public void A_victory_pays_the_runs_milestone_extra_powers_a_second_time()
    {
        using var battle = SmallEvent.InBattle();
        var fires = Fires;
        battle.Driver.PassWaves(3);
        battle.Driver.WinWith(3);
        // Two come on reaching wave 3, the same two again at victory, and one from the three-star
        // tier. The dialog's 3 below is the victory's 2 + 1.
        Assert.Equal(fires + 2 + 2 + 1, Fires);
        Assert.EndsWith(">3", Assert.Single(Driver.FindAll("OtherRewards/ExtraPower")).Require<Label>().Text);
    }
}
