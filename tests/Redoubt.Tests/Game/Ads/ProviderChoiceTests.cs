/*
 * Checks which ad provider the game settles on and what it tells the networks about age and
 * consent. Zone, age and remote values go in through AdRun's options before the driver starts.
 * AdManager.provider is null until the choice is made and CanShowRewarded turns true later, so the
 * tests follow the startup by these two. What the game passes on is read from the services under
 * Outside, one of which is replaced to make consent fail.
 */
namespace Redoubt.Tests;

public sealed class ProviderChoiceTests
{
    /// <summary>
    /// The zone goes first: Moscow, Kamchatka and Tehran get their networks whatever the remote
    /// name says. In Paris a player of 12 counts as a child and gets Google although the name is
    /// max, while at 13 the name decides. It is case-sensitive, so MAX leads to Google.
    /// </summary>
    [Theory]
    [InlineData("Europe/Moscow", 12, "max", typeof(AppodealAdProvider), false, false)]
    [InlineData("Asia/Kamchatka", 30, "google", typeof(AppodealAdProvider), false, false)]
    [InlineData("Asia/Tehran", 12, "max", typeof(AdiveryAdProvider), false, false)]
    [InlineData("Europe/Paris", 12, "max", typeof(GoogleAdProvider), true, false)]
    [InlineData("Europe/Paris", 13, "max", typeof(MaxAdProvider), false, true)]
    [InlineData("Europe/Paris", 13, "MAX", typeof(GoogleAdProvider), false, true)]
    public void The_provider_follows_zone_age_and_remote_value(
        string zone, int age, string name, Type provider, bool isChild, bool collects)
    {
        using var driver = Driver.Start(AdRun.Options(zone, age, $$"""{"ad_provider_name": "{{name}}"}"""));
        // No provider after 2.9 s but one after 3.4 s, so the choice falls between the two.
        driver.Wait(2.9f);
        Assert.Null(AdManager.provider);

        driver.Wait(0.5f);
        Assert.IsType(provider, AdManager.provider);
        Assert.Equal(isChild, AdManager.children);
        // Comparing with isChild checks both directions: a child must get this configuration, and
        // nobody else may.
        Assert.Equal(isChild, Outside.GeneralAds.RequestConfiguration == new AdRequestConfiguration(AdContentRating.G, true));
        Assert.Equal(isChild, Outside.GeneralAds.Partners is { AIsAgeRestrictedUser: true, BDoNotTrack: true });
        Assert.Equal(collects, driver.Reports("app-analytics", "collection").Contains(" enabled=true"));
    }

    [Fact]
    public void Nothing_happens_until_the_age_is_known()
    {
        // Age 0 makes Options leave the player out altogether.
        using var driver = Driver.Start(AdRun.Options(age: 0));
        driver.Wait(5);
        var outcomes = AdRun.ShowRewarded();
        AdManager.ShowInterstitial();
        driver.Step(3);
        Assert.Null(AdScreen.Current);
        // The callback is not called at all, not even with false.
        Assert.Empty(outcomes);

        GameStateManager.State.UserAge = 20;
        // One step is enough, since the startup delay has long passed and only the age was
        // missing.
        driver.Step();
        Assert.NotNull(AdManager.provider);
    }

    [Theory]
    [InlineData(AdRun.General, "Accept", true)]
    [InlineData(AdRun.General, "Refuse", false)]
    [InlineData(AdRun.Mediation, "Accept", true)]
    [InlineData(AdRun.Mediation, "Refuse", false)]
    public void Consent_decides_whether_ads_are_served_and_can_be_asked_for_again(string network, string answer, bool serves)
    {
        using var driver = Driver.Start(AdRun.OptionsFor(network, "{ConsentRequired: true}"));
        driver.WaitUntil(() => AdScreen.Current is ConsentForm);
        driver.Tap(answer);
        driver.Wait(1);
        Assert.Equal(serves, AdManager.CanShowRewarded());

        // The form opens after a refusal too, so the player can still change the answer.
        AdManager.ShowPrivacyOptionsForm();
        Assert.IsType<ConsentForm>(AdScreen.Current);
    }

    [Theory]
    [InlineData(12, "")]
    [InlineData(30, "granted")]
    public void Neither_a_child_nor_a_player_who_has_answered_is_asked(int age, string answer)
    {
        using var driver = Driver.Start(AdRun.Options(age: age, ads: "{ConsentRequired: true}"));
        // Written right after the start, before the game gets as far as asking for consent.
        Preferences.Set("ad-consent", answer);
        driver.WaitUntil(AdManager.CanShowRewarded);
        Assert.Null(AdScreen.Current);
    }

    [Fact]
    public void A_broken_consent_service_is_reported_and_ads_start_anyway()
    {
        using var driver = Driver.Start(AdRun.Options());
        // Replaced before the startup turns to the consent service.
        Outside.AdConsent = new BrokenConsent();
        driver.WaitUntil(AdManager.CanShowRewarded);

        driver.ExpectError("no consent server");
        Assert.Contains("form Error", File.ReadAllText(Path.Combine(driver.DataFolder, "logs", "crash.log")));
    }

    /// <summary>
    /// Reports an error from Update at once and never allows ads, yet ads must start. The form
    /// methods throw, so an attempt to open a form after the failed update would not pass
    /// unnoticed.
    /// </summary>
    private sealed class BrokenConsent : IAdConsent
    {
        public bool CanRequestAds => false;

        public bool IsPrivacyOptionsFormRequired => false;

        public void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated) => onUpdated("no consent server");

        public void LoadAndShowFormIfRequired(Action<string?> onDismissed) => throw new NotSupportedException();

        public void ShowPrivacyOptionsForm(Action<string?> onDismissed) => throw new NotSupportedException();
    }
}
