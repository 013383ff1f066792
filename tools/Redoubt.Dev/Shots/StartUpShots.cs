/*
 * Covers what a player may meet before or around the menu: start-up pages, blocked files and
 * shared dialogs. Pages before the menu are driven directly, and InMenu opens the menu first for
 * the rest. Holding stages a start at which a data file is locked, and keeps the lock in a static
 * field so that it outlasts the hook that took it.
 */
namespace Redoubt.Dev;

/// <summary>The title card, the cover, the welcome page, the cloud offer and the shared dialogs.</summary>
public sealed class StartUpShots : IShotList
{
    // What another program keeps to itself in the shot that is being taken.
    private static FileStream? held;

    public IEnumerable<Shot> Shots =>
    [
        Holding(SceneNames.SavedGameWait, "GameState", _ => { }),
        Holding(SceneNames.FolderInUse, DataFolderLock.FileName, driver => driver.ExpectError("Another run of the game")),
        new("StartTitle", driver => driver.Wait(0.6f)),
        InMenu("StartCover", driver =>
        {
            // The cover shows only while a scene loads, so the menu is loaded again and caught
            // when the cover is fully opaque. The settling time is zero to keep the picture at
            // that moment, two steps on.
            var loader = LoadSceneManager.Instance.Required();
            loader.Load(SceneNames.Menu);
            driver.WaitUntil(() => loader.Group.Opacity == 1);
            driver.Step(2);
        }, settleSeconds: 0),
        new(SceneNames.Privacy, driver => driver.Open(SceneNames.Privacy)),
        new("PrivacyPolicyAge", driver =>
        {
            driver.Open(SceneNames.Privacy);
            driver.Tap("AgeBar");
        }),
        new("PrivacyPolicyAgeOne", driver =>
        {
            driver.Open(SceneNames.Privacy);
            driver.Tap("Plus");
        }),
        new("PrivacyPolicyAgeField", driver =>
        {
            driver.Open(SceneNames.Privacy);
            driver.Tap("Age/Field");
            driver.Step(4);
        }),
        new("PrivacyPolicyNoAge", driver =>
        {
            // Accept is tapped with no age entered, and the page gets two seconds to respond.
            driver.Open(SceneNames.Privacy);
            driver.Tap("Accept");
            driver.Wait(2);
        }),
        new("PrivacyPolicyNoBrowser", driver =>
        {
            driver.Open(SceneNames.Privacy);
            // Set before the link is tapped, since the tap is what asks for a browser.
            driver.HasNoBrowser = true;
            driver.Tap("Link");
            driver.Wait(0.5f);
        }),
        InMenu("SupportNoBrowser", driver =>
        {
            driver.HasNoBrowser = true;
            driver.TapAll("OpenSettings", "Support");
        }),
        InMenu("CloudOffer", _ => GooglePlaySavedGameServiceManager.ShowLoadGameDialog(GameStateManager.State)),
        InMenu("CloudWarning", driver =>
        {
            // The warning comes from declining the offer, so the offer has to be shown first.
            GooglePlaySavedGameServiceManager.ShowLoadGameDialog(GameStateManager.State);
            driver.Tap("LoadSavedGameDialog/Decline");
        }),
        InMenu("DialogBasic", _ => SharedDialogs.Basic.Instantiate().Show(Text("SAVED_GAME_TITLE_WARNING"))),
        InMenu("DialogName", _ => SharedDialogs.Name.Instantiate().Show(Text("PRIVACY_TITLE"), _ => { })),
        InMenu("DialogOpenShop", _ => SharedDialogs.OpenShop.Instantiate().Setup(Text("NOT_ENOUGH_TOKEN"))),
        InMenu("DialogWaiting", _ => SharedDialogs.Waiting.Instantiate().Show(Text("LOADING"), isCancelable: true)),
    ];

    /// <summary>A start that finds a file of the data folder held by another program.</summary>
    /// <param name="hear">Claims what the run logs of it.</param>
    private static Shot Holding(string name, string file, Action<Driver> hear) => new Shot(name, driver =>
    {
        // An expected error is claimed before time passes, so that the run does not count it as a
        // failure.
        hear(driver);
        driver.Wait(1);
    }).Adjusted(options =>
        options with
        {
            // One folder for every run of the shot, since its name is on the screen.
            DataFolder = Path.Combine(Path.GetTempPath(), $"redoubt-shot-{name}"),
            BeforeLaunch = options.BeforeLaunch + (() =>
            {
                // The folder is the same for every run of the shot, so the lock of an earlier run
                // has to go first, or writing the file would fail.
                held?.Dispose();
                var path = Path.Combine(App.DataFolder, file);
                File.WriteAllText(path, "held");
                // FileShare.None refuses other attempts to open the file for as long as the stream
                // is open. It stays open until the next shot made by Holding begins.
                held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }),
        });

    /// <summary>
    /// Returns a function and not a string, so the text is looked up when the dialog asks for it,
    /// in the language of the run.
    /// </summary>
    private static Func<string> Text(string key) => () => TextLocalizer.GetStringFromMainTable(key);

    /// <summary>
    /// The settling time lets a dialog finish appearing. Each shot here starts from a player with
    /// two levels won.
    /// </summary>
    private static Shot InMenu(string name, Action<Driver> show, float settleSeconds = 0.5f) => new Shot(name, driver =>
    {
        driver.Open(SceneNames.Menu);
        show(driver);
        driver.Wait(settleSeconds);
    }).PlayedBy(new Player { LevelsWon = 2 });
}
