namespace Redoubt.Tests;

/// <summary>The bot on the shipped levels. Its way through the whole campaign is a step of its own in CI.</summary>
public sealed class AutoplayTests
{
    [Fact]
    public void One_seed_plays_one_battle()
    {
        var battle = Play("Level-007", PlayStyle.Strong, seed: 5);

        Assert.Equal(battle, Play("Level-007", PlayStyle.Strong, seed: 5));
        Assert.NotEqual(battle, Play("Level-007", PlayStyle.Strong, seed: 6));
    }

    [Fact]
    public void A_hard_level_is_won_with_upgrades_and_power_ups()
    {
        var battle = Assert.Single(Play("Level-020", PlayStyle.Strong));

        Assert.True(battle.IsWon);
        Assert.Matches(@"power-ups=[1-9].* built=.*:\d*3", battle.Details);
    }

    [Fact]
    public void Doing_nothing_loses_every_level_after_the_tutorial()
    {
        var battles = Play("levels", PlayStyle.Idle);

        Assert.Equal(59, battles.Count);
        Assert.DoesNotContain(battles, battle => battle.IsWon);
    }

    [Fact]
    public void Plain_machine_guns_hold_the_first_levels_but_few_after_the_tenth()
    {
        var battles = Play("levels", PlayStyle.Weak);
        var later = battles.SkipWhile(battle => battle.Level != "Level-011").ToList();

        Assert.All(battles[..2], battle => Assert.True(battle.IsWon, $"{battle}"));
        Assert.InRange(later.Count(battle => battle.IsWon), 0, later.Count / 5);
    }

    private static List<BattleResult> Play(string target, PlayStyle style, int seed = 1)
    {
        List<BattleResult> battles = [];
        new Outing(new Tactics(style), new DriverOptions { Seed = seed }, battles.Add).Play(target);
        return battles;
    }
}
