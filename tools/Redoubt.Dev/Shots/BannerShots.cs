/*
 * Pictures the controls, menus and end banners of a battle. InBattle opens the level, lets it run
 * for seven seconds, acts on it and waits again before the picture, with a new Player each time.
 */
namespace Redoubt.Dev;

/// <summary>The heads-up display, the pause menu and the banners of the campaign and the duel.</summary>
public sealed class BannerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InBattle("HudFastAndPaused", driver => driver.TapAll("Speed", "Speed", "Pause")),
        InBattle("HudPauseMenu", driver => driver.TapAll("Settings")),
        InBattle("BannerVictory", driver => driver.WinWith(3), seconds: 3),
        InBattle("BannerVictoryEntering", driver => driver.WinWith(3), seconds: 0.8f),
        InBattle("BannerVictoryTwoStars", driver => driver.WinWith(2), seconds: 3),
        InBattle("BannerDefeat", driver => driver.LoseBattle(), seconds: 3),
        InBattle("OfferBetweenWaves", _ => WaveAdPrompt.Template.Instantiate(), seconds: 2),
        InBattle("HudDuelMenu", driver => driver.TapAll("Settings"), level: "Duel-001"),
        InBattle("BannerDuelDefeat", driver => driver.LoseBattle(), seconds: 3, level: "Duel-001"),
    ];

    /// <summary>
    /// The time after the act picks the moment: BannerVictory at 3 seconds and
    /// BannerVictoryEntering at 0.8 show the same win, settled and still arriving.
    /// </summary>
    private static Shot InBattle(string name, Action<Driver> act, float seconds = 0, string level = "Level-002") =>
        new Shot(name, driver =>
        {
            driver.Open(level);
            driver.Wait(7);
            act(driver);
            driver.Wait(seconds);
        }).PlayedBy(new Player());
}
