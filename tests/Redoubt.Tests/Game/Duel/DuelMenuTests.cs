/*
 * Drives the way into a duel through the running menus: a newcomer's name, tutorial pages,
 * matching and battle scene, then the cases in which the duel button refuses or is hidden. Taps
 * and waits act on the current scene, while results are read from static game state and from the
 * nodes on show. The last two tests cover the pips drawn for the player's arsenal and the levels
 * computed from an opponent's rating.
 */
namespace Redoubt.Tests;

public sealed class DuelMenuTests
{
    [Fact]
    public void A_newcomer_is_named_taught_matched_and_sent_to_battle()
    {
        // Ten levels won is the threshold for duels: with 9 the button refuses, as the next test
        // shows.
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 10 });
        driver.Tap("Duel");
        driver.Tap("Field");
        Input.Type("Ada");
        driver.Tap("Ok");
        driver.WaitForScene(DuelMenuManager.SceneName);
        Assert.Equal("Ada", DuelMenuManager.Instance!.name.Text);

        for (var page = 1; page <= 4; page++)
        {
            Assert.True(Driver.Shows($"Page{page}/Ribbon"));
            driver.Wait(8);
            driver.TapAt(Screen.Rect.Center);
        }

        Assert.False(GameStateManager.State.Duel!.isFirstTime);
        Assert.Equal(4, driver.Events.Count(line => line.Contains("multiplayer_tutorial_", StringComparison.Ordinal)));
        driver.Tap("Start");
        driver.WaitUntil(() => Driver.Shows("Ready"), mostSeconds: 4.1f);
        // Nine places less six locked leave three open, as many as the lowest bracket gives: 2 + 1
        // + 0 levels.
        Assert.Equal((9, 6), (Driver.FindAll("Rival/ArsenalItem").Count(), Driver.FindAll("Rival/Locked").Count()));
        driver.Wait(2.6f);
        driver.WaitForScene(DuelMenuManager.BattleSceneName);
        Assert.Equal([0, 0], Tickmanager.Instance!.AiDict["MG"]);
    }

    [Theory]
    [InlineData(9, true, "Win the first 10 levels of the campaign to join events and duels.")]
    [InlineData(10, false, "Duels need a connection. Check yours and try again.")]
    public void The_duel_button_turns_the_player_back(int levelsWon, bool reachable, string title)
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = levelsWon });
        driver.WaitUntil(() => Driver.Shows("Duel"));
        Settings.Current.Device.Reachable = reachable;

        driver.Tap("Duel");

        Assert.Equal(title, SceneDirector.Find<BasicDialog>()!._title.Text);
    }

    [Fact]
    public void The_duel_button_is_hidden_on_any_other_branch()
    {
        using var driver = Driver.StartIn(SceneNames.Menu, options: new DriverOptions().WithRemote("duel_branch", "c"));
        driver.Wait(2);

        Assert.False(Driver.Shows("Duel"));
    }

    [Fact]
    public void The_hangar_refreshes_the_players_arsenal_also_once_a_rival_is_shown()
    {
        using var driver = Driver.StartIn(SceneNames.Menu);
        Duels.Enlist();
        driver.Open(DuelMenuManager.SceneName);
        DuelMenuManager.Instance!.EnemyInfo.Active = true;
        driver.Tap(HotSpotTutorial.HangarButtonName);
        GameStateManager.CurrentSeason.HangarTurrets["MG"] = [5, 2];

        driver.Tap("Hangar/Back");
        driver.Step();

        var lit = Driver.FindAll("Player/Pip").Count(pip => pip.Require<Image>().Color == Palette.Green);
        // The MG's 7 is 5 + 2, written after the menu had opened, so an arsenal that is not
        // redrawn on return fails here.
        Assert.Equal(
            7 + GameStateManager.CurrentSeason.HangarTurrets.Where(entry => entry.Key != "MG").Sum(entry => entry.Value.Sum()),
            lit);
    }

    /// <summary>
    /// Ratings 9 and 10 lie on either side of a bracket's edge, 139 is the top of the bracket from
    /// 130, and by 500 each of the nine levels is at 5.
    /// </summary>
    [Theory]
    [InlineData(9, "0,0 0 ")]
    [InlineData(10, "0,0,0 0,0 0")]
    [InlineData(139, "5,5,5 5,5,4 4,4,3")]
    [InlineData(500, "5,5,5 5,5,5 5,5,5")]
    public void The_opponents_hangar_grows_in_brackets_of_ten(int rating, string hangar) =>
        Assert.Equal(hangar, string.Join(' ', OpponentHangar.For(rating).Values.Select(levels => string.Join(',', levels))));
}
