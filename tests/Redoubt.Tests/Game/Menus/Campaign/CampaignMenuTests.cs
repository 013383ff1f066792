/*
 * Drives the menu scene through the season list, the intro card, the map and the level popup, and
 * checks what is open, locked or shown for a given progress. Progress comes either from a Player
 * with levels won or from StartWithStars, which fills the first season before the first frame. The
 * tests then tap nodes by name and read the labels, the buttons and the game state.
 */
namespace Redoubt.Tests;

public sealed class CampaignMenuTests
{
    /// <summary>
    /// The surplus is counted from the stars that the second season requires, so 0 is the exact
    /// threshold and -1 one star short. The third season stays locked in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_next_season_opens_with_exactly_the_required_stars(int surplus, bool isOpen)
    {
        using var driver = StartWithStars(surplus);
        Assert.Equal(!isOpen, Driver.Shows("Season2/Locked"));
        Assert.True(Driver.Shows("Season3/Locked"));
        Assert.Equal(isOpen, Driver.Shows("SeasonTutorial"));

        // With enough stars the season tutorial is up, so the tap goes to its hot spot; otherwise
        // it goes to the locked season itself.
        driver.TapAll(isOpen ? "HotSpot1" : "Season2");
        // The state gains its second season on entry, not when the stars suffice, so a refused tap
        // leaves the count at 1.
        Assert.Equal(isOpen ? 2 : 1, GameStateManager.State.Seasons.Count);
        Assert.Equal(isOpen, Driver.Shows("SeasonIntro"));
        Assert.Equal(isOpen, driver.Find("SeasonList/Message/Text").Require<Label>().Text == "");
    }

    [Fact]
    public void A_locked_season_says_how_many_stars_open_it_and_how_many_the_player_has()
    {
        using var driver = StartWithStars(-1);
        driver.Tap("Season2");
        var message = driver.Find("SeasonList/Message/Text").Require<Label>();
        Assert.Equal("Earn 40 stars in the Farmland to sail for the Desert. You have 39.", message.Text);
        // Stops half a second short of the reading time, when the message must still be fully
        // opaque.
        driver.Wait(MessageLines.ReadingSeconds - 0.5f);
        Assert.Equal(1, message.Owner.Parent.Required().Require<OpacityGroup>().Opacity);
    }

    /// <summary>
    /// In the first row the last map reopens because one star is missing. In the third the stars
    /// suffice, so the tutorial is due and the season list shows although a last season is set.
    /// With -1 there is no map to go back to.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "Map1")]
    [InlineData(-1, -1, "SeasonList")]
    [InlineData(0, 0, "SeasonList")]
    public void The_last_map_reopens_unless_the_season_tutorial_is_due(int lastSeason, int surplus, string shown)
    {
        using var driver = StartWithStars(surplus, () => SeasonManager.lastSeasonIndex = lastSeason);
        Assert.True(Driver.Shows(shown));
    }

    /// <summary>
    /// The first tap on the season brings the card instead of the map. After Begin and Back, the
    /// second tap goes straight to the map, and the story has been reported as read just once.
    /// </summary>
    [Fact]
    public void The_intro_card_shows_once_in_a_run()
    {
        using var driver = Driver.StartIn(SceneNames.Menu);
        driver.TapAll("Season1");
        Assert.False(Driver.Shows("Map1"));

        driver.TapAll("Begin", "Maps/Back", "Season1");
        Assert.True(Driver.Shows("Map1"));
        Assert.False(Driver.Shows("SeasonIntro"));
        Assert.Single(driver.Events, report => report.StartsWith("read_story story_id=SEASON01", StringComparison.Ordinal));
    }

    [Fact]
    public void The_map_opens_completed_levels_and_the_next()
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 5, Stars = 2 });
        driver.TapAll("Season1");
        var levels = SceneDirector.FindAll<LevelButton>();
        Assert.Equal(6, levels.Count(level => level._button.Interactable));
        Assert.Equal(5, Driver.FindAll("Levels/Stars2").Count());
        // Index 5 is the sixth level, the next one to play and the only button whose animator
        // runs.
        Assert.Equal([levels[5]], levels.Where(level => level.Owner.Require<Animator>().Enabled));

        driver.TapAll("Level7");
        Assert.False(Driver.Shows("LevelPopup/Play"));
        driver.TapAll("Level6");
        Assert.Equal("Level 6", PopUp.Instance.Required().Caption.Text);
        // Compares, turret by turret in the level's order, the upgrade limit from the level's
        // configuration with the number of lit pips on the popup's item.
        Assert.Equal(
            LevelConfigSO.Load("Level-006").Turrets.Select(limit => limit.Upgrade),
            PopUp.Instance.Required().Items.Select(item => item.allIndicatorImage.Count(pip => pip.Sprite == item.activeSprite)));
        driver.TapAll("LevelPopup/Close");
        Assert.False(Driver.Shows("LevelPopup/Play"));
    }

    [Theory]
    [InlineData("christmas", true)]
    [InlineData("default", false)]
    public void The_remote_theme_puts_up_the_decorations(string theme, bool isFestive)
    {
        using var driver = Driver.StartIn(SceneNames.Menu, options: new DriverOptions().WithRemote("theme_branch", theme));
        driver.Wait(1);
        Assert.Equal((isFestive, isFestive, !isFestive),
            (Driver.Shows("Christmas/Tree"), Driver.Shows("Logo/Hat"), Driver.Shows("Logo/Plain")));
    }

    /// <summary>
    /// Starts the menu with the first season holding the second season's required stars plus the
    /// surplus. This runs before the first frame, so the menu already finds the stars when it
    /// appears; prepare runs after they are added.
    /// </summary>
    private static Driver StartWithStars(int surplus, Action? prepare = null) =>
        Driver.StartIn(SceneNames.Menu, options: new DriverOptions
        {
            BeforeFirstFrame = () =>
            {
                // Deals the stars out three to a level, with the rest on a last one: 40 stars make
                // thirteen levels of 3 and one of 1, while 39 make thirteen of 3.
                var stars = Enumerable.Repeat(1, SeasonLook.All[1].RequiredStars + surplus).Chunk(3)
                    .Select(level => (byte)level.Length);
                GameStateManager.State.Seasons[0].LevelStars.AddRange(stars);
                prepare?.Invoke();
            },
        });
}
