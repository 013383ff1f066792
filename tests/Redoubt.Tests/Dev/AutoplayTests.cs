namespace Redoubt.Tests;

/// <summary>The bot on the shipped levels. Its way through the whole campaign is a step of its own in CI.</summary>
public sealed class AutoplayTests
{
    [Fact]
    public void OneSeedPlaysOneBattle()
    {
        var battle = Play("Level-007", PlayStyle.Strong, seed: 5);

        Assert.Equal(battle, Play("Level-007", PlayStyle.Strong, seed: 5));
        Assert.NotEqual(battle, Play("Level-007", PlayStyle.Strong, seed: 6));
    }

    [Fact]
    public void AHardLevelIsWonWithUpgradesAndPowerUps()
    {
        var battle = Assert.Single(Play("Level-020", PlayStyle.Strong));

        Assert.True(battle.IsWon);
        Assert.Matches(@"power-ups=[1-9].* built=.*:\d*3", battle.Details);
    }

    [Fact]
    public void DoingNothingLosesEveryLevelAfterTheTutorial()
    {
        var battles = Play("levels", PlayStyle.Idle);

        Assert.Equal(59, battles.Count);
        Assert.DoesNotContain(battles, battle => battle.IsWon);
    }

    [Fact]
    public void PlainMachineGunsHoldTheFirstLevelsButFewAfterTheTenth()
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
