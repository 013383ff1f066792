namespace Redoubt.Dev;

/// <summary>The heads-up display, the pause menu and the banners of a campaign battle.</summary>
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
        InBattle("OfferBetweenWaves", _ => OfferDialogs.BetweenWaves.Instantiate(), seconds: 2),
    ];

    private static Shot InBattle(string name, Action<Driver> act, float seconds = 0) => new(name, driver =>
    {
        driver.Open("Level-002");
        driver.Wait(7);
        act(driver);
        driver.Wait(seconds);
    })
    {
        Prepare = options => options with { Player = new Player() },
    };
}
