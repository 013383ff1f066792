/*
 * Checks when waves start, how their enemies are spaced and what the banner shows. Small battles
 * are advanced by exact ticks, at 120 to the second, and CancelTheOnlyAttack ends the first wave
 * without fighting so that the wait for the second can be counted. One test instead opens each
 * level except the duels and times its first enemy.
 */
using static Redoubt.Game.EnemyType;
using static Redoubt.Tests.SmallLevel;

namespace Redoubt.Tests;

public sealed class WaveTests
{
    [Theory]
    [InlineData(0, 0, new[] { 0, 1, 2 })]
    [InlineData(1.5f, 0.01f, new[] { 180, 182, 184 })]
    [InlineData(0.25f, 0.5f, new[] { 30, 90, 150 })]
    public void The_next_wave_starts_241_ticks_after_the_last_and_keeps_its_schedule(float delay, float interval, int[] steps)
    {
        using var battle = SmallBattle.Start(new SmallLevel { Waves = [Distant, Attack(Jeep, 3, delay, interval)] });
        CancelTheOnlyAttack(battle);

        battle.Ticks(240);
        Assert.Equal(0, battle.Spawner._currentWaveIndex);
        battle.Ticks(1);
        Assert.Equal((1, 3), (battle.Spawner._currentWaveIndex, battle.Spawner._remainedEnemy));

        // Taken after the tick that started the wave, so an enemy without delay counts as step 0.
        var firstStep = Tickmanager.frame;
        battle.Ticks(300);
        Assert.Equal(steps, EnemyECS.enemyList.Select(enemy => (int)(enemy.spawnedFrame - firstStep)));
    }

    [Fact]
    public void Waves_wait_while_a_story_plays()
    {
        using var battle = SmallBattle.Start(new SmallLevel { Waves = [Distant, Distant] });
        CancelTheOnlyAttack(battle);
        StorySequenceManager.IsPlaying = true;
        // More than twice the usual wait of 241 ticks, so only the story can be holding the wave
        // back.
        battle.Ticks(500);
        Assert.Equal(0, battle.Spawner._currentWaveIndex);
    }

    [Fact]
    public void Every_campaign_and_event_level_leaves_eight_seconds_to_build_before_its_first_enemy()
    {
        const int LeastTicks = 8 * Utilities.secToFrame;
        // The waves wait while a story plays, so the stories are left out and the time counts from the start.
        using var driver = Driver.Start(new DriverOptions { Player = new Player() }.WithRemote("story", false));
        var levels = BattleCatalogue.LevelNames.Where(name => !name.StartsWith("Duel-", StringComparison.Ordinal));
        var firstEnemies = new Dictionary<string, uint>();
        foreach (var level in levels)
        {
            driver.Open(level);
            Tickmanager.PlaybackSpeed = 4;
            driver.WaitUntil(() => EnemyECS.enemyList.Count > 0, mostSeconds: 10, $"the first enemy of {level}");
            // Several enemies may have appeared by the time the wait notices, so the earliest
            // spawn is used rather than the current frame.
            firstEnemies[level] = EnemyECS.enemyList.Min(enemy => enemy.spawnedFrame);
        }

        // Guards against a catalogue without event levels, which would let the test pass
        // unnoticed.
        Assert.Contains("Event-001", firstEnemies.Keys);
        // Early levels are gathered first, so that one failure names them all with their ticks.
        var early = firstEnemies.Where(first => first.Value < LeastTicks).Select(first => $"{first.Key} at {first.Value}");
        Assert.True(!early.Any(), string.Join(", ", early));
    }

    [Theory]
    [InlineData("en", "Wave ", "1")]
    [InlineData("fa", "1", "موج ")]
    public void The_banner_reads_in_the_direction_of_the_language(string locale, string left, string right)
    {
        using var battle = SmallBattle.Start(options: new DriverOptions { Locale = locale });
        var banner = WaveBanner.Instance!;
        Assert.Equal((left, right), (banner.leftCaption.Text, banner.rightCaptionNumber.Text));
        battle.Driver.Wait(1);
        Assert.Equal(1, banner.leftCaption.Alpha);
        battle.Driver.Wait(2);
        // Three seconds after the start the caption has faded out completely.
        Assert.Equal(0, banner.leftCaption.Alpha);
    }

    /// <summary>
    /// Ends the current wave without a kill: one enemy is taken off the count, attack 0 is
    /// cancelled, and the next tick must report the end exactly once. It suits only a wave with a
    /// single attack of one enemy, and it uses up one tick.
    /// </summary>
    private static void CancelTheOnlyAttack(SmallBattle battle)
    {
        var ends = 0;
        WaveSpawner.OnWaveEnded += () => ends++;
        battle.Spawner._remainedEnemy--;
        battle.Spawner.CanceledAttacks.Add(0);
        battle.Ticks(1);
        Assert.Equal(1, ends);
    }
}
