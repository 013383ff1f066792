/*
 * Follows one new player from the privacy page through the tutorial battle and the first hangar
 * purchase into the second level. Each stage needs the state left by the one before, so the order
 * of taps is itself under test. ReadStory clears the story shown between scenes.
 */
namespace Redoubt.Tests;

/// <summary>The shipped game from an empty data folder, played with nothing but taps.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void From_the_privacy_page_to_a_purchase_that_shows_in_the_next_battle()
    {
        using var driver = Driver.Start();
        driver.WaitForScene(SceneNames.Privacy);
        driver.TapAll("AgeBar", "Accept");
        driver.WaitForScene(SceneNames.Menu);
        driver.TapAll("Season1", "Begin", "Level1", "Play");
        ReadStory(driver, SceneNames.FirstLevel);

        driver.Obey(1);
        driver.Obey(2);
        // Measured before anything is bought, to be compared with a turret built in the next
        // battle.
        var plainDamage = SceneDirector.Find<Shooter>().Required().BulletDamage;
        // The first two steps were carried out above, so the loop goes on with the rest.
        foreach (var step in Recruit.TapSteps.Skip(2)) driver.Obey(step);
        Assert.True(GameStateManager.State.Tutorial);
        // The tutorial has to end while the battle is still open, which is then left to finish
        // without further taps.
        Assert.False(LevelManager.Instance.Required().IsDecided);

        driver.WaitUntil(() => LevelManager.Instance.Required().IsDecided, mostSeconds: 120);
        driver.Wait(4);
        driver.Tap("Ok");
        ReadStory(driver, SceneNames.Menu);
        Assert.Equal([3], GameStateManager.CurrentSeason.LevelStars);

        driver.TapAll("HotSpot1", "HotSpot2", "HotSpot3");
        Assert.Equal(1, GameStateManager.CurrentSeason.HangarTurrets["MG"][0]);
        driver.TapAll("Close", "Hangar/Back", "Level2", "Play");
        ReadStory(driver, "Level-002");

        driver.Wait(3);
        driver.Tap(SceneDirector.Find<EmptyCell>().Required().Owner);
        driver.TapAll("Build0");
        Assert.True(SceneDirector.Find<Shooter>().Required().BulletDamage > plainDamage);
    }

    private static void ReadStory(Driver driver, string scene)
    {
        // The bubble is awaited first, because the loop would end at once if the story had not yet
        // begun.
        driver.WaitUntil(() => Driver.Shows("StoryBubble"));
        while (StorySequenceManager.IsPlaying) driver.TapAll("StoryBubble/Next");
        driver.WaitForScene(scene);
    }
}
