/*
 * Checks the conversation told before a battle: its bubble, its taps, its typewriter, and the
 * cases where it is left out. EnterLevelTwo puts a story text in place of the one for Level-002
 * and taps Play. It returns without waiting, so each test then waits for either the bubble or the
 * level scene.
 */
namespace Redoubt.Tests;

public sealed class StoryTests
{
    /// <summary>
    /// Letters after this tag are fully transparent, so its position in the text is the number of
    /// letters shown so far.
    /// </summary>
    private const string Hidden = "<color=#00000000>";

    /// <summary>
    /// Two speakers with two lines and one line make three taps. The second speaker has no needle,
    /// which the first test sees as a disabled bubble.
    /// </summary>
    private const string Conversation = """
        Start:
          _PlotPoints:
            - {_Character: scout, _isLeft: true, _DialogNeedle: Other, _dialogs: [SEASON01_DESCRIPTION, SEASON01_TITLE]}
            - {_Character: marshal, _DialogNeedle: None, _dialogs: [SEASON02_TITLE]}
        """;

    private static StorySequenceLevelPrefabManager Bubble => SceneDirector.Find<StorySequenceLevelPrefabManager>().Required();

    [Fact]
    public void Each_line_takes_a_tap_and_the_battle_waits_for_the_last()
    {
        using var driver = EnterLevelTwo(Conversation);
        driver.WaitUntil(() => Driver.Shows("StoryBubble"));
        // The scout stands on the left and is mirrored; the needle "Other" then means the right
        // one.
        Assert.Equal((-1, true, false), (Bubble._characterHolder.Scale.X, Bubble._rightNeedle.Active, Bubble._leftNeedle.Active));

        driver.TapAll("StoryBubble/Next", "StoryBubble/Next");
        Assert.True(Driver.Shows("StoryBubble/marshal"));
        Assert.False(Bubble._bubble.Enabled);
        // Two of three lines are read, so no enemy may have come yet.
        Assert.Empty(EnemyECS.enemyList);

        driver.TapAll("StoryBubble/Next");
        Assert.True(LoadSceneManager.Instance.Required().IsIdle);
        Assert.Equal(0, StorySequenceManager.SequenceCount);
        Assert.Equal(
            ["story_id=SEASON01_DESCRIPTION", "story_id=SEASON01_TITLE", "story_id=SEASON02_TITLE"],
            driver.Events.Where(report => report.StartsWith("read_story", StringComparison.Ordinal))
                .Select(report => report.Split(' ')[1]));
    }

    /// <summary>
    /// A tenth of a second brings about ten letters. In Persian the text is whole from the start:
    /// the tag is missing, both searches give -1, and the difference is 0.
    /// </summary>
    [Theory]
    [InlineData("en", 10)]
    [InlineData("fa", 0)]
    public void The_typewriter_shows_a_hundred_letters_a_second_except_in_joined_scripts(string locale, int lettersPerTenth)
    {
        using var driver = EnterLevelTwo(Conversation, locale: locale);
        driver.WaitUntil(() => Driver.Shows("StoryBubble"));
        static int Shown() => Bubble._textBox.Text.IndexOf(Hidden, StringComparison.Ordinal);

        var before = Shown();
        driver.Step(secondsEach: 0.1f);
        Assert.InRange(Shown() - before, lettersPerTenth - 1, lettersPerTenth + 1);
        Assert.Equal(lettersPerTenth > 0, before >= 0);
    }

    /// <summary>
    /// In turn: a story told only on winning, a level already won, and stories turned off remotely.
    /// </summary>
    [Theory]
    [InlineData("Win: {_PlotPoints: [{_Character: scout, _dialogs: [SEASON01_TITLE]}]}", 1, true)]
    [InlineData(Conversation, 2, true)]
    [InlineData(Conversation, 1, false)]
    public void A_level_loads_untold_without_a_start_or_when_replayed_or_with_stories_off(
        string story, int levelsWon, bool storiesOn)
    {
        using var driver = EnterLevelTwo(story, levelsWon, storiesOn);
        driver.WaitForScene("Level-002");
    }

    [Fact]
    public void A_level_without_a_story_record_loads()
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 1 });
        LevelConfigSO.Load("Level-002").StorySequence = null;
        driver.TapAll("Season1", "Level2", "Play");
        driver.WaitForScene("Level-002");
    }

    /// <summary>
    /// One win makes level 2 the next one to play, which is when its story is told. Two wins make
    /// it a replay.
    /// </summary>
    private static Driver EnterLevelTwo(string story, int levelsWon = 1, bool storiesOn = true, string locale = "en")
    {
        var options = new DriverOptions { Locale = locale }.WithContent("stories/Level-002.yaml", story);
        var driver =
            Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = levelsWon }, options.WithRemote("story", storiesOn));
        driver.TapAll("Season1", "Level2");
        driver.Tap("Play");
        return driver;
    }
}
