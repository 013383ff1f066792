namespace Redoubt.Dev;

/// <summary>What the ad networks lay over the game.</summary>
public sealed class AdShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("AdInterstitial", driver =>
        {
            driver.GetReadyForAds();
            AdManager.ShowInterstitial();
            driver.Wait(1);
        }),
        Rewarded("AdRewarded", seconds: 2),
        Rewarded("AdRewardEarned", seconds: 7),
        new("AdConsentForm", driver =>
        {
            driver.Open(SceneNames.Menu);
            driver.WaitUntil(() => AdScreen.Current is ConsentForm);
            driver.Wait(0.5f);
        })
        { Prepare = WithSetting("ConsentRequired") },
        new("AdInspector", driver =>
        {
            driver.GetReadyForAds();
            driver.Tap("OpenAdInspector");
            driver.Wait(0.5f);
        })
        { Prepare = WithSetting("InspectorButton"), IsLocalised = false },
    ];

    private static Shot Rewarded(string name, float seconds) => new(name, driver =>
    {
        driver.GetReadyForAds();
        AdManager.ShowRewarded("shot", _ => { });
        driver.Wait(seconds);
    });

    private static Func<DriverOptions, DriverOptions> WithSetting(string name) => options => options with
    {
        DataFiles = new Dictionary<string, string> { ["settings.yaml"] = $"Ads: {{{name}: true}}" },
    };
}
