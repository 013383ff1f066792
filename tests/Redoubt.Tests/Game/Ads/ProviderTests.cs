/*
 * Holds four ad networks to common rules through AdManager, then checks what is peculiar to some
 * of them, such as the pace of retries and the revenue reports. AdRun.Ready starts the game in the
 * circumstances that select a network and waits for its ads. Tests that must step in earlier start
 * the driver themselves, so that they can cut the connection or install a scripted network before
 * an ad has loaded. Outcomes are collected in lists, where a callback that runs twice leaves a
 * second entry.
 */
namespace Redoubt.Tests;

public sealed class ProviderTests
{
    public static TheoryData<string> Networks => [AdRun.General, AdRun.Mediation, AdRun.Further, AdRun.Regional];

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_rewarded_ad_reports_once_and_pays_only_when_watched_to_its_end(string network)
    {
        using var driver = AdRun.Ready(network);
        var left = AdRun.ShowRewarded();
        driver.Wait(1);
        driver.CloseAd();

        var loads = 0;
        // Attached before PrepareRewarded, so that a load which completes at once is counted too.
        AdManager.OnRewardedLoaded += () => loads++;
        AdManager.PrepareRewarded();
        driver.WaitUntil(() => loads == 1, mostSeconds: 2);
        var watched = AdRun.ShowRewarded();
        driver.WatchAd();

        Assert.Equal([false], left);
        Assert.Equal([true], watched);
        // Each ad shown is logged once under its reason, whether it was watched or left, which
        // makes two.
        Assert.Equal(2, driver.Events.Count(sent => sent.StartsWith("rewarded_ad") && sent.EndsWith("reward=test")));
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void An_interstitial_must_be_sat_out_and_is_replaced(string network)
    {
        using var driver = AdRun.Ready(network);
        var events = new List<string>();
        AdManager.OnInterstitialOpened += () => events.Add("opened");
        AdManager.OnInterstitialClosed += () => events.Add("closed");

        AdManager.ShowInterstitial();
        // Tapped right after the opening, when the button must not work yet.
        driver.TapAt(Driver.ScreenPointOf(driver.Find("CloseAd")));
        Assert.NotNull(AdScreen.Current);
        driver.WatchAd();

        Assert.Null(AdScreen.Current);
        // The further network raises neither event, so its list stays empty.
        Assert.Equal(network == AdRun.Further ? [] : ["opened", "closed"], events);
        // The replacement has to load and the 10 s interval has to run out before this turns true.
        driver.WaitUntil(AdManager.CanShowInterstitial);
    }

    [Fact]
    public void As_shipped_interstitials_come_three_minutes_apart_and_the_first_of_a_run_at_once()
    {
        // Avoids AdRun's options, which would shorten the interval to 10 s.
        using var driver = Driver.Start(new DriverOptions { Player = new Player { LevelsWon = 3 } });
        driver.WaitForAds();
        driver.WaitUntil(AdManager.CanShowInterstitial);
        AdManager.ShowInterstitial();
        driver.WatchAd();

        // Three minutes are 180 s: at 175 s the next ad is still held back, and at 185 s it may
        // come.
        driver.Wait(175);
        Assert.False(AdManager.CanShowInterstitial());
        driver.Wait(10);
        Assert.True(AdManager.CanShowInterstitial());
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void Without_a_consent_form_the_privacy_button_opens_the_policy(string network)
    {
        using var driver = AdRun.Ready(network);
        AdManager.ShowPrivacyOptionsForm();
        Assert.Equal([PrivacyPolicy.Url], driver.OpenedPages);
    }

    [Theory]
    [InlineData(AdRun.General, 15)]
    [InlineData(AdRun.Mediation, 25)]
    public void Failed_loads_are_retried_at_the_providers_pace(string network, float seconds)
    {
        using var driver = Driver.Start(AdRun.OptionsFor(network));
        // The connection is cut as soon as the provider exists, so that its first loads fail.
        driver.WaitUntil(() => AdManager.provider is not null);
        Settings.Current.Device.Reachable = false;
        driver.Wait(1);
        Settings.Current.Device.Reachable = true;

        // With 15 s this makes 1 + 13 = 14 s without an ad, which must then arrive within 2 s
        // more. For 25 s the window is 24 to 26 s.
        driver.Wait(seconds - 2);
        Assert.False(AdManager.CanShowRewarded());
        driver.WaitUntil(AdManager.CanShowRewarded, mostSeconds: 2);
        // The mediation provider logs a failed load as an error, which the test has to declare as
        // expected.
        if (network == AdRun.Mediation) driver.ExpectError("not reachable");
    }

    [Fact]
    public void A_general_ad_that_fails_to_open_leaves_nobody_waiting_and_is_replaced()
    {
        using var driver = AdRun.Ready();
        // The ads are loaded by now, so it is their opening that fails.
        Settings.Current.Device.Reachable = false;
        var outcomes = AdRun.ShowRewarded();
        AdManager.ShowInterstitial();
        Settings.Current.Device.Reachable = true;
        driver.Wait(1);

        Assert.Null(AdScreen.Current);
        Assert.Equal([false], outcomes);
        // True only 1 s later, so an ad that failed to open does not start the 10 s interval.
        Assert.True(AdManager.CanShowInterstitial());
    }

    [Fact]
    public void The_general_network_reports_revenue_in_currency_units()
    {
        using var driver = AdRun.Ready(ads: "{RevenueMicros: 12300}");
        AdRun.ShowRewarded();
        driver.WatchAd();
        AdManager.ShowInterstitial();
        driver.WatchAd();

        var reports = File.ReadLines(Path.Combine(driver.DataFolder, "logs", "analytics.jsonl"))
            .Where(line => line.Contains("_ad_revenue")).ToList();
        // 12300 micros are 0.0123 units, written with five decimals as 0.01230. Each ad gives two
        // reports, the v26 one first, and the rewarded ad was shown before the interstitial.
        Assert.Collection(
            reports,
            line => Assert.Matches("rewarded_ad_revenue_v26.*0.01230", line),
            line => Assert.Contains("\"rewarded_ad_revenue\"", line),
            line => Assert.Matches("inter_ad_revenue_v26.*0.01230", line),
            line => Assert.Contains("\"inter_ad_revenue\"", line));
    }

    [Fact]
    public void A_regional_ad_that_closes_twice_pays_once()
    {
        using var driver = Driver.Start(AdRun.OptionsFor(AdRun.Regional));
        // The initialiser adds the configured rewarded placement to Loaded, so that
        // CanShowRewarded can turn true without a real load.
        var network = new ScriptedRegionalNetwork { Loaded = { Settings.Current.Ads.Regional.Rewarded } };
        Outside.RegionalAds = network;
        driver.WaitUntil(AdManager.CanShowRewarded);

        var outcomes = AdRun.ShowRewarded();
        network.Listener.RewardedClosed!("", true);
        // Must not reach the callback again, or a second true would be in the list.
        network.Listener.RewardedClosed!("", true);
        Assert.Equal([true], outcomes);
    }
}
