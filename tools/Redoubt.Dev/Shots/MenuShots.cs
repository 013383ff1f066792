/*
 * Builds shots from a name, a count of won levels and a list of taps, which are made in order from
 * a freshly opened menu. Menu makes the basic shot, while Remote and HangarTutorial wrap it with
 * further changes to the run's options. Such changes apply in the order they are added, so a later
 * one can rely on what an earlier one has set.
 */
namespace Redoubt.Dev;

/// <summary>The main menu and all that opens from it.</summary>
public sealed class MenuShots : IShotList
{
    private const string HangarButton = HotSpotTutorial.HangarButtonName;

    public IEnumerable<Shot> Shots =>
    [
        Menu("Menu", 7),
        Menu("MenuLockedSeason", 7, "Season2"),
        Menu("MenuSeasonIntro", 0, "Season1"),
        Menu("MenuSeasonIntroDesert", 20, "HotSpot1"),
        Menu("MenuMapFarmland", 7, "Season1"),
        Menu("MenuMapDesert", 32, "Season2"),
        Menu("MenuMapSnow", 59, "Season3"),
        Menu("MenuLevelPopup", 7, "Season1", "Level7"),
        Menu("MenuLevelPopupOwned", 1, "Season1", "Level2"),
        Menu("MenuLevelPopupLater", 21, "Season2", "Level1"),
        Menu("MenuLevelPopupHangar", 7, "Season1", "Level7", "OpenHangar"),
        Menu("MenuSettings", 7, "OpenSettings"),
        Menu("MenuLanguages", 7, "OpenSettings", "Settings/Language"),
        Menu("MenuSettingsPlayerId", 7, "OpenSettings", "Cloud/UserId/Tell"),
        Menu("MenuReview", 7, "OpenSettings", "Review", "Star4"),
        Remote("theme_branch", "christmas", Menu("MenuChristmas", 7)),
        Remote("theme_branch", "christmas", Menu("MenuChristmasMap", 7, "Season1")),
        Remote("force_update", "999,0,35", Menu("MenuUpdateNotice", 7)),
        Remote("force_update", "999,0,35", Menu("MenuUpdateBadge", 7, "Later")),
        Remote("force_update", "999,999,35", Menu("MenuUpdateForced", 7)),
        Menu("MenuUpdateReward", 7).Adjusted(options => options with { BeforeFirstFrame = OweUpdateReward }),

        Menu("Hangar", 44, "Season3", HangarButton),
        Menu("HangarSteps", 7, "Season1", HangarButton, "Chains/Level1", "Step1/Buy"),
        Menu("HangarLocked", 7, "Season1", HangarButton, "Tiles/Radar", "Chains/Level1"),
        Menu("HangarUnlockLevel", 7, "Season1", HangarButton, "Tiles/Radar", "Chains/Level1", "Step0/Buy"),
        Menu("HangarLockedLevel", 7, "Season1", HangarButton, "Tiles/Radar", "Chains/Level2"),
        Menu("HangarLockedStep", 7, "Season1", HangarButton, "Tiles/Radar", "Chains/Level1", "Step1/Locked"),
        Menu("HangarPowerUps", 7, "Season1", HangarButton, "PowerUps", "Chains/Mine"),
        Menu("HangarPowerUpLocked", 7, "Season1", HangarButton, "PowerUps", "Chains/Mine", "Step2/Locked"),
        Menu("HangarSupplies", 7, "Season1", HangarButton, "ExtraPowers"),

        Menu("StoryAlly", 0, "Season1", "Begin", "Level1", "Play"),
        Menu("StoryEnemy", 0, "Season1", "Begin", "Level1", "Play", "StoryBubble/Next"),
        new Shot("StoryNewTurret", driver =>
        {
            // The menu is loaded a second time, now with the story that follows a win on
            // Level-002. The bubble must be on the screen before its Next button is tapped, hence
            // the wait for it.
            driver.Open(SceneNames.Menu);
            LoadSceneManager.Instance.Required().Load(SceneNames.Menu, LevelConfigSO.Load("Level-002").StorySequence?.Win);
            driver.WaitUntil(() => Driver.Shows("StoryBubble"));
            driver.Wait(1);
            driver.TapAll("StoryBubble/Next");
            driver.Wait(1);
        }).PlayedBy(new Player { LevelsWon = 2 }),

        .. HangarTutorial("TutorialHangar", steps: 3, levelsWon: 1, "Season1"),
        .. HangarTutorial("TutorialSky", steps: 4, levelsWon: 40, "Season3", "Begin"),
        Menu("TutorialSeason", 20),
    ];

    /// <summary>
    /// Each tap must name something on the screen that the taps before it lead to. Money and tokens
    /// are the same for all shots made here, so they differ only in levels won and path.
    /// </summary>
    private static Shot Menu(string name, int levelsWon, params string[] taps) => new Shot(name, driver =>
    {
        driver.Open(SceneNames.Menu);
        driver.TapAll(taps);
    }).PlayedBy(new Player { LevelsWon = levelsWon, Money = 640, Tokens = 45 });

    /// <summary>
    /// Puts the remote value on top of the shot's own options and leaves its taps alone:
    /// MenuUpdateBadge starts with force_update at 999,0,35 and then taps Later.
    /// </summary>
    private static Shot Remote(string key, string value, Shot shot) => shot.Adjusted(options => options.WithRemote(key, value));

    /// <summary>
    /// Handed over as BeforeFirstFrame, so the state is written during the run and not when the
    /// list of shots is built.
    /// </summary>
    private static void OweUpdateReward() =>
        (GameStateManager.State.UpdateReward, GameStateManager.State.LastUpdateRewardVersion) = (35, "0.9");

    /// <summary>
    /// Makes one shot for each step, which first taps the hot spots of the earlier steps. With
    /// three steps and the way Season1, the third shot taps Season1, HotSpot1 and HotSpot2.
    /// KnowsTheGame is cleared on the player that Menu has set, so this change has to come after
    /// PlayedBy.
    /// </summary>
    private static IEnumerable<Shot> HangarTutorial(string name, int steps, int levelsWon, params string[] way) =>
        Enumerable.Range(1, steps).Select(step =>
            Menu($"{name}{step}", levelsWon, [.. way, .. Enumerable.Range(1, step - 1).Select(earlier => $"HotSpot{earlier}")])
                .Adjusted(options => options with { Player = options.Player.Required() with { KnowsTheGame = false } }));
}
