/*
 * Lets the bot play shipped levels and judges its tactics, and how hard the levels are, by the
 * results. Play joins a style and driver options in an Outing, runs it on a level or on "levels",
 * and returns the battles it reports. Tests that need to see inside a battle subscribe to game
 * events in BeforeFirstFrame, before any level starts.
 */
namespace Redoubt.Tests;

/// <summary>The bot on the shipped levels. Its way through the whole campaign is a step of its own in CI.</summary>
public sealed class AutoplayTests
{
    [Fact]
    public void One_seed_plays_one_battle()
    {
        var battle = Play("Level-007", PlayStyle.Strong, seed: 5);

        // The lists are compared battle by battle, so the same seed must repeat each result and
        // another seed must change at least one.
        Assert.Equal(battle, Play("Level-007", PlayStyle.Strong, seed: 5));
        Assert.NotEqual(battle, Play("Level-007", PlayStyle.Strong, seed: 6));
    }

    [Fact]
    public void A_hard_level_is_won_with_upgrades_and_power_ups()
    {
        var battle = Assert.Single(Play("Level-020", PlayStyle.Strong));

        Assert.True(battle.IsWon);
        // The power-up count may not begin with 0, and after "built=" a colon must be followed by
        // digits that include a 3, so ":13" passes and ":12" does not.
        Assert.Matches(@"power-ups=[1-9].* built=.*:\d*3", battle.Details);
    }

    [Fact]
    public void A_single_level_starts_with_only_what_the_season_sells_by_then()
    {
        // By the fourth level the first season sells the machine gun and the cannon; the sniper waits for the sixth.
        string[]? owned = null;
        // The assignment with ??= keeps what is owned when the first level starts; a later start
        // cannot overwrite it.
        var options = new DriverOptions
        {
            BeforeFirstFrame = () => LevelManager.OnLevelStarted += () => owned ??=
                [.. GameStateManager.CurrentSeason.HangarTurrets.Where(entry => entry.Value.Count > 0).Select(entry => entry.Key)],
        };

        Play("Level-004", PlayStyle.Strong, options);

        Assert.Equal(["MG", "Cannon"], owned.Required());
    }

    [Fact]
    public void Doing_nothing_loses_every_level_after_the_tutorial()
    {
        var battles = Play("levels", PlayStyle.Idle);

        // The count guards the next check, which a list without battles would pass too.
        Assert.Equal(59, battles.Count);
        Assert.DoesNotContain(battles, battle => battle.IsWon);
    }

    [Fact]
    public void Plain_machine_guns_hold_the_first_levels_but_few_after_the_tenth()
    {
        var battles = Play("levels", PlayStyle.Weak);
        var later = battles.SkipWhile(battle => battle.Level != "Level-011").ToList();

        Assert.All(battles[..2], battle => Assert.True(battle.IsWon, $"{battle}"));
        // The division drops the remainder: 48 later battles would allow 9 wins.
        Assert.InRange(later.Count(battle => battle.IsWon), 0, later.Count / 5);
    }

    [Fact]
    public void A_newcomer_looks_round_before_it_builds_rests_between_moves_and_keeps_the_speed()
    {
        // Builds and upgrades both count as moves, each kept with its tick and the playback speed
        // at that moment.
        List<(uint Tick, int Speed)> moves = [];
        var options = new DriverOptions
        {
            BeforeFirstFrame = () =>
            {
                TurretCell.OnTurretCreated += _ => moves.Add((Tickmanager.frame, Tickmanager.PlaybackSpeed));
                BaseTurretUpgrade.OnTurretUpgraded += _ => moves.Add((Tickmanager.frame, Tickmanager.PlaybackSpeed));
            },
        }.WithRemote("story", false);

        var battle = Assert.Single(Play("Level-002", PlayStyle.Newcomer, options));

        Assert.True(battle.IsWon);
        Assert.Contains("power-ups=0", battle.Details);
        Assert.True(moves.Count > 3, $"{moves.Count} moves");
        Assert.All(moves, move => Assert.Equal(1, move.Speed));
        Assert.True(moves[0].Tick >= 4 * Utilities.secToFrame, $"The first move came at tick {moves[0].Tick}");
        // Pairs each move with the next: ticks 300, 500 and 800 give rests of 200 and 300. Ticks
        // are unsigned, so this needs the moves in time order, and the count checked above keeps
        // Min from an empty list.
        var rests = moves.Zip(moves.Skip(1), (move, next) => next.Tick - move.Tick).ToList();
        Assert.True(rests.Min() >= 3 * Utilities.secToFrame, $"Rests of {string.Join(", ", rests)} ticks");
    }

    [Fact]
    public void A_newcomer_starts_its_look_round_when_the_start_story_closes()
    {
        const string Level = "Level-002";
        // A campaign can start other levels, which raise the same events, so isLevel tells whether
        // the level now running is the one under test.
        var (isLevel, storyOpened) = (false, false);
        StoryWatch? story = null;
        uint? firstMove = null;
        var options = new DriverOptions
        {
            BeforeFirstFrame = () =>
            {
                LevelManager.OnLevelStarted += () =>
                {
                    isLevel = RemoteConfigUtils.RemoveBranch(SceneDirector.Current.Name) == Level;
                    storyOpened |= isLevel && StorySequenceManager.IsPlaying;
                    // Added to the scene that has just started, the watch is updated along with
                    // the level and finds the tick at which its story closes.
                    if (isLevel) story = SceneDirector.Current.Root.Add(new StoryWatch());
                };
                // In another level the right side is null, which leaves firstMove open for the
                // first turret of this one.
                TurretCell.OnTurretCreated += _ => firstMove ??= isLevel ? Tickmanager.frame : null;
            },
        };

        new Outing(new Tactics(PlayStyle.Newcomer), options, _ => { }) { Through = Level }.Play("campaign");

        Assert.True(storyOpened);
        Assert.NotNull(story?.ClosedAt);
        // The four seconds run from the closing of the story, not from the start of the level. If
        // no turret was built, firstMove is null, the comparison is false and the test fails.
        Assert.True(
            firstMove >= story.ClosedAt + 4 * Utilities.secToFrame,
            $"The story closed at tick {story.ClosedAt}, the first move came at {firstMove}");
    }

    /// <summary>Notes the tick of the first frame in which no story plays.</summary>
    private sealed class StoryWatch : Component
    {
        public uint? ClosedAt { get; private set; }

        /// <summary>
        /// While a story plays the right side is null, so the next frame tries again; after that
        /// the first tick stays.
        /// </summary>
        protected override void EachFrame() => ClosedAt ??= StorySequenceManager.IsPlaying ? null : Tickmanager.frame;
    }

    private static List<BattleResult> Play(string target, PlayStyle style, int seed = 1) =>
        Play(target, style, new DriverOptions { Seed = seed });

    private static List<BattleResult> Play(string target, PlayStyle style, DriverOptions options)
    {
        List<BattleResult> battles = [];
        new Outing(new Tactics(style), options, battles.Add).Play(target);
        return battles;
    }
}
