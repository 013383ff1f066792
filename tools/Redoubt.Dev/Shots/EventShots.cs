/*
 * Pictures a live event from the menu button through its welcome pages, lobby, shop and battle to
 * its end. The helpers are nested: AfterATry builds on InBattle, and InBattle and InLobby on
 * FromMenu, which opens the menu, acts and waits three seconds. A change to FromMenu or Enter
 * therefore reaches nearly all the shots.
 */
namespace Redoubt.Dev;

/// <summary>A live event, from its button on the main menu to the exchange when it ends.</summary>
public sealed class EventShots : IShotList
{
    private const int WelcomePages = 4;

    public IEnumerable<Shot> Shots =>
    [
        FromMenu("EventTooEarly", driver => driver.TapAll("Event"), levelsWon: 9),
        .. Enumerable.Range(1, WelcomePages).Select(page => FromMenu($"EventWelcome{page}", driver => Enter(driver, page - 1))),
        FromMenu("EventTutorial", driver =>
        {
            // Cleared before the event is entered, so that the lobby already finds it false.
            GameStateManager.State.HangarTutorial2 = false;
            Enter(driver, WelcomePages);
        }),
        InLobby("EventLobby"),
        InLobby("EventInfo", "About"),
        InLobby("EventShop", "OpenShop"),
        InLobby("EventShopCheckout", "OpenShop", "gold_pack_5/Buy"),
        InBattle("EventTrack", _ => { }),
        InBattle("EventVictory", driver => driver.WinWith(3)),
        InBattle("EventDefeat", driver => driver.LoseBattle()),
        AfterATry("EventOffer"),
        AfterATry("EventLobbyAfterATry", "Offer/Close"),
        AfterATry("EventFee", "Offer/Close", "PlayForFee"),
        FromMenu("EventEnded", driver => driver.CalendarShift = TimeSpan.FromDays(7)),
    ];

    /// <summary>
    /// Turning no pages shows the first welcome page and turning three the fourth; turning all four
    /// goes past them to the lobby.
    /// </summary>
    private static void Enter(Driver driver, int pagesTurned)
    {
        driver.Tap("Event");
        driver.WaitForScene(SceneNames.EventMenu);
        driver.TapAll([.. Enumerable.Repeat("Pages", pagesTurned)]);
    }

    /// <summary>
    /// Ten levels won is the default with which the event can be entered; EventTooEarly passes 9 to
    /// show the refusal.
    /// </summary>
    private static Shot FromMenu(string name, Action<Driver> act, int levelsWon = 10) => new Shot(name, driver =>
    {
        driver.Open(SceneNames.Menu);
        act(driver);
        driver.Wait(3);
    }).PlayedBy(new Player { LevelsWon = levelsWon, Money = 640, Tokens = 45 });

    private static Shot InLobby(string name, params string[] taps) => FromMenu(name, driver =>
    {
        Enter(driver, WelcomePages);
        driver.TapAll(taps);
    });

    private static Shot InBattle(string name, Action<Driver> act) => FromMenu(name, driver =>
    {
        Enter(driver, WelcomePages);
        driver.Tap("Play");
        driver.WaitForScene();
        driver.Wait(5);
        // Eleven waves are passed before the act, so a win or defeat comes well into the battle.
        driver.PassWaves(11);
        act(driver);
    });

    private static Shot AfterATry(string name, params string[] taps) => InBattle(name, driver =>
    {
        driver.WinWith(1);
        // Set while still in the battle, so that it holds before Ok leads back to the event menu.
        // The taps then start from the offer: closing it shows the lobby, and PlayForFee after
        // that the fee.
        GameStateManager.State.NoAd = true;
        driver.Tap("Ok");
        driver.WaitForScene(SceneNames.EventMenu);
        driver.TapAll(taps);
    });
}
