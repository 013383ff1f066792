/*
 * Starts the menu scene with prepared players and checks when tutorials open, what they block and
 * what they leave selected. Each test taps named objects in order through its own driver, then
 * reads the static managers and saved flags, so the assertions between taps hold only at that
 * step.
 */
namespace Redoubt.Tests;

public sealed class HangarTutorialTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_first_comes_only_after_the_first_level(int levelsWon, bool isDue)
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = levelsWon, KnowsTheGame = false });
        driver.TapAll("Season1");
        Assert.Equal(isDue, Driver.Shows("HangarTutorial"));
    }

    [Fact]
    public void A_review_prompt_that_opens_with_a_tutorial_is_answered_first()
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 20 });
        RateUI.Show();
        driver.Wait(1);
        // The prompt lies over the tutorial, so the hot spot cannot be tapped until Close has
        // been.
        Assert.False(Driver.CanTap(driver.Find("SeasonTutorial/HotSpot1")));

        driver.TapAll("RateDialogPrefab/Close", "HotSpot1");
        Assert.Equal(1, GameManager.CurrentSeason);
    }

    [Fact]
    public void The_second_shows_the_anti_aircraft_gun_and_the_third_power_up()
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 40, KnowsTheGame = false });
        driver.TapAll("Season3", "Begin", "HotSpot1");
        Assert.False(Driver.CanTap(driver.Find("Hangar/Back")));

        driver.TapAll("HotSpot2");
        Assert.Equal("Anti Aircraft Gun", HangarManager.SelectedItem?.Info.Name);
        // Still false after two hot spots and true after the fourth, so a tutorial left here does
        // not count as seen.
        Assert.False(GameStateManager.State.HangarTutorial2);

        driver.TapAll("HotSpot3", "HotSpot4");
        Assert.Equal("Exoergic", HangarManager.SelectedUpgrade?.PowerUpInfo?.Name);
        Assert.True(GameStateManager.State.HangarTutorial2);
        Assert.True(Driver.CanTap(driver.Find("Hangar/Back")));
    }
}
