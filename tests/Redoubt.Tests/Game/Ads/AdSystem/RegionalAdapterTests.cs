/*
 * Runs the mediation library with Adivery_AdProvider as its one provider and checks what the
 * adapter makes of the regional network's answers. Some tests use the network that comes with the
 * driver; others install a ScriptedRegionalNetwork before StartHost, so that the adapter registers
 * its listener there.
 */
using Redoubt.Game.AdSystem;

namespace Redoubt.Tests;

public sealed class RegionalAdapterTests : IDisposable
{
    /// <summary>
    /// The placement the adapter uses when the configuration names none, as in LibraryHost; events
    /// must carry it to concern this ad.
    /// </summary>
    private const string Placement = "Placement ID In Ad Provider";

    private readonly Driver driver = Driver.StartEmpty();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(60, "finish")]
    [InlineData(0, "close")]
    public void A_rewarded_ad_finishes_only_when_watched(float seconds, string outcome)
    {
        var host = StartHost();
        host.ShowAutomatically(tries: 1);
        driver.WaitUntil(() => AdScreen.Current is Advert);
        var advert = (Advert)AdScreen.Current!;
        advert.Play(seconds);
        advert.Close();
        // Leaves time for the next ad to load, which isPrepared then finds.
        driver.Wait(0.8f);

        Assert.Equal([outcome], host.Heard);
        Assert.True(host.isPrepared(AdSpace.Rewarded));
    }

    [Fact]
    public void Abroad_the_adapter_stays_off()
    {
        var network = UseScriptedNetwork();
        var host = StartHost(isAtHome: false);
        host.Order();
        Assert.False(network.IsConfigured);
        Assert.Equal(["Not eny active provider found for adspaceRewarded"], host.Heard);
    }

    [Fact]
    public void An_error_belongs_to_loading_until_the_ad_is_loaded_and_then_to_showing()
    {
        var network = UseScriptedNetwork();
        var host = StartHost();
        // With a timeout of 0 the order ends at the next step, and its message carries the load
        // error collected until then.
        host.Order(timeout: 0);
        network.Listener.Error!(Placement, "no fill");
        driver.Step();

        // Once the placement counts as loaded, the new order is announced. From then on the same
        // Error event is a show error and is passed on bare.
        network.Loaded.Add(Placement);
        host.Order();
        driver.Step();
        host.ShowOrder();
        network.Listener.Error!(Placement, "no player");

        Assert.Equal(
            ["Timeout!\nProviderName: Adivery_AdProvider _Error: no fill\n", "Provider Name:Adivery_AdProvider Priority:1",
                "no player"],
            host.Heard);
    }

    [Fact]
    public void A_native_banner_reaches_its_order()
    {
        NativeBanner? received = null;
        StartHost().ShowNativeBanner(AdSpace.NativeBanner, (_, _, banner) => received = banner, null, 0, 5, 60);
        driver.Wait(1);
        Assert.Equal("Fizzbang Soda", received?.Title);
    }

    private static LibraryHost StartHost(bool isAtHome = true) => LibraryHost.Start(isAtHome, (nameof(Adivery_AdProvider), 1));

    /// <summary>
    /// The assignment has the type of the property, so the cast gives back the scripted network
    /// whose events the test raises.
    /// </summary>
    private static ScriptedRegionalNetwork UseScriptedNetwork() =>
        (ScriptedRegionalNetwork)(Outside.RegionalAds = new ScriptedRegionalNetwork());
}
