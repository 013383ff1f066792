/*
 * Pictures the duel from its name prompt and menu through the search and tutorial to battles, both
 * local and over a scripted network. Search and OpenMenu lead to the menu shots, Fight runs a
 * local duel until a condition holds, and Remote starts one against ScriptedServer. Most shots use
 * these helpers and then add a tap, an event or a short wait to reach the moment wanted.
 */
namespace Redoubt.Dev;

/// <summary>The duel's menu, tutorial and battles.</summary>
public sealed class DuelShots : IShotList
{
    private const int SeasonedRating = 70;

    public IEnumerable<Shot> Shots =>
    [
        new("DuelName", driver =>
        {
            // The wins are set before the menu opens. Duels.Enlist is not called here, unlike in
            // OpenMenu.
            Player.WinUpTo(10);
            driver.Open(SceneNames.Menu);
            driver.Tap("Duel");
            driver.Wait(0.5f);
        }),
        new("DuelMenu", OpenMenu),
        new("DuelShop", driver =>
        {
            OpenMenu(driver);
            driver.TapAll("OpenShop");
            driver.Wait(1);
        }),
        new("DuelShopCheckout", driver =>
        {
            OpenMenu(driver);
            driver.TapAll("OpenShop", "gold_pack_2/Buy");
            driver.Wait(1);
        }),
        new("DuelSearch", driver => Search(driver, () => true)),
        new("DuelRival", driver => Search(driver, () => Driver.Shows("Ready"))),
        TutorialPage(1, seconds: 3.9f),
        TutorialPage(2, seconds: 3.9f),
        TutorialPage(3, seconds: 2.7f),
        TutorialPage(4, seconds: 4.1f),
        new("DuelTruce", driver => Fight(driver, () => Tickmanager.frame > 1800)),
        new("DuelAttack", driver => Fight(driver, () => Driver.Shows(EnemySignController.ResourceName), 0.3f)),
        new("DuelRepair", driver =>
        {
            Fight(driver, () => ObstaclePointer.isActive2, 1);
            driver.Tap("Repair");
            driver.Wait(0.2f);
        }),
        new("DuelLastChance", driver =>
        {
            // The attack must have begun before both sides' money is taken away.
            Fight(driver, () => AI.Instance.Required().isAttack);
            TurretCell.beforeSync();
            (LevelManager.Instance.Required().Config.Money, LevelManager.Instance.Required().Money2) = (0, 0);
            driver.Wait(2);
        }),
        new("DuelNetworkWaiting", driver =>
        {
            // Joining without StartMatch keeps the duel waiting for its match.
            ScriptedServer.Join(driver);
            driver.Wait(2);
        }),
        new("DuelNetwork", driver =>
        {
            ScriptedServer.Join(driver).StartMatch(driver);
            NetworkDuelScene.Bot.Instantiate();
            driver.Wait(8);
        }),
        new("DuelNetworkBattle", driver => Remote(driver, seconds: 40)),
        new("DuelNetworkRivalLeft", driver =>
        {
            // The server says that the match is closed; in the next shot the connection itself
            // ends, without that message.
            Remote(driver, seconds: 10).Say(new MatchClosed());
            driver.Wait(2);
        }),
        new("DuelNetworkConnectionLost", driver =>
        {
            Remote(driver, seconds: 10).HangUp();
            driver.Wait(2);
        }),
        new("DuelNetworkDraw", driver =>
        {
            Remote(driver, seconds: 10);
            // Both sides are brought to zero with no driver step between, so that neither is ahead
            // when the battle next moves. Each loop relies on its call lowering the health it
            // tests.
            var level = LevelManager.Instance.Required();
            while (level.Config.Health > 0) level.HealthLose();
            while (level.Health2 > 0) level.EnemyHealthLoose();
            driver.Wait(4);
        }),
    ];

    /// <summary>A network duel against a rival who does nothing, while the bot plays for the player.</summary>
    private static ScriptedServer Remote(Driver driver, float seconds)
    {
        // The rating is set before joining, and the bot is added only after the match has started.
        // The server is returned so that a shot can go on to speak or hang up.
        Duels.Enlist(SeasonedRating);
        var server = ScriptedServer.Join(driver);
        server.StartMatch(driver);
        NetworkDuelScene.Bot.Instantiate();
        driver.Wait(seconds);
        return server;
    }

    private static void OpenMenu(Driver driver)
    {
        Duels.Enlist(SeasonedRating);
        driver.Open(DuelMenuManager.SceneName);
    }

    /// <summary>
    /// The extra 0.8 seconds follow the condition: with one that is true at once, the picture shows
    /// the search itself, and with "Ready" the rival found.
    /// </summary>
    private static void Search(Driver driver, Func<bool> until)
    {
        OpenMenu(driver);
        driver.Tap("Start");
        driver.WaitUntil(until);
        driver.Wait(0.8f);
    }

    /// <summary>
    /// One tap turns one page, so page 1 needs none and page 4 three. The wait then counts from the
    /// last page turned.
    /// </summary>
    private static Shot TutorialPage(int page, float seconds) => new($"DuelTutorial{page}", driver =>
    {
        driver.Open(DuelMenuManager.SceneName);
        for (var turned = 1; turned < page; turned++) driver.TapAt(Screen.Rect.Center);
        driver.Wait(seconds);
    });

    private static void Fight(Driver driver, Func<bool> until, float secondsMore = 0)
    {
        Duels.Open(driver, SeasonedRating);
        // Puts machine guns at -5 and -3 and cannons at 1 and 5, each in a free cell near that
        // spot. They are built after the duel is open and before the wait, so the battle runs with
        // them in place.
        foreach (var x in (int[])[-5, -3, 1, 5])
            Turrets.Build(x < 0 ? "MG" : "Cannon", Turrets.FreeCellNear(new Vector2(x, 3)), level: 1);
        driver.WaitUntil(until, mostSeconds: 300);
        driver.Wait(secondsMore);
    }
}
