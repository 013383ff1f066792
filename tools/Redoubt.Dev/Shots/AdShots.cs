/*
 * Pictures interstitials, rewarded ads, the consent form and the ad inspector over the main menu.
 * InMenu prepares a player and the ad settings, opens the menu, runs the shot's step and waits a
 * second more.
 */
namespace Redoubt.Dev;

/// <summary>What the ad networks lay over the game.</summary>
public sealed class AdShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("AdInterstitial", driver =>
        {
            driver.WaitForAds();
            AdManager.ShowInterstitial();
        }),
        Rewarded("AdRewarded", seconds: 1),
        Rewarded("AdRewardEarned", seconds: 6),
        InMenu("AdConsentForm", driver => driver.WaitUntil(() => AdScreen.Current is ConsentForm), "ConsentRequired: true"),
        InMenu("AdInspector", OpenInspector, "InspectorButton: true") with { IsLocalised = false },
    ];

    private static void OpenInspector(Driver driver)
    {
        driver.WaitForAds();
        driver.Tap("OpenAdInspector");
    }

    /// <summary>
    /// That last second adds to this wait, so the two shots fall about 2 and 7 seconds after the ad
    /// is shown.
    /// </summary>
    private static Shot Rewarded(string name, float seconds) => InMenu(name, driver =>
    {
        driver.WaitForAds();
        AdManager.ShowRewarded("shot", _ => { });
        driver.Wait(seconds);
    });

    private static Shot InMenu(string name, Action<Driver> proceed, string adSettings = "") => new(name, driver =>
    {
        driver.Open(SceneNames.Menu);
        proceed(driver);
        driver.Wait(1);
    })
    {
        // The settings become one YAML mapping: "ConsentRequired: true" gives `Ads:
        // {ConsentRequired: true}`, and the empty default gives `Ads: {}`.
        Prepare = options => options with
        {
            Player = new Player { LevelsWon = AdManager.LevelsBeforeInterstitials },
            DataFiles = new Dictionary<string, string> { ["settings.yaml"] = $"Ads: {{{adSettings}}}" },
        },
    };
}
