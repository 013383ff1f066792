/*
 * Checks how the mediation library fills one ad space from two competing providers, with the test
 * answering for both. The constructor starts a LibraryHost with Alpha at priority 5 and Beta at 9
 * and keeps them as low and high. A test places an order, lets the providers load or fail, passes
 * game time through the driver, and then reads Heard and the providers' counters. xUnit builds a
 * new instance for each case, so no order or count carries over.
 */
using Redoubt.Game.AdSystem;

namespace Redoubt.Tests;

public sealed class AdOrderTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, because the host is attached to the scene that
    /// is current by then.
    /// </summary>
    private readonly Driver driver = Driver.StartEmpty();
    private readonly LibraryHost host;
    private readonly ScriptedProvider low, high;

    public AdOrderTests()
    {
        host = LibraryHost.Start(isAtHome: false, (nameof(Alpha), 5), (nameof(Beta), 9));
        (low, high) = (host.Provider(nameof(Alpha)), host.Provider(nameof(Beta)));
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void An_order_waits_for_offers_and_a_late_better_one_still_shows()
    {
        host.Order(wait: 2);
        low.Load();
        // After 1.9 s the 2 s wait still holds Alpha's offer back; at 2.1 s it is announced. Beta
        // loads only afterwards and is still the one shown.
        driver.Wait(1.9f);
        Assert.Empty(host.Heard);
        driver.Wait(0.2f);
        high.Load();
        host.ShowOrder();
        high.Close();
        high.Finish();

        Assert.Equal((0, 1), (low.Shows, high.Shows));
        Assert.Equal(["Provider Name:Alpha Priority:5", "close"], host.Heard);
    }

    [Theory]
    [InlineData("priority")]
    [InlineData("switch")]
    [InlineData("audience")]
    public void A_change_after_loading_counts_at_show_time(string change)
    {
        LoadBoth();
        if (change == "priority") host.Config!.UpdatePriority(nameof(Alpha), 20, 20);
        if (change == "switch") host.Config!.GetConfiguration(nameof(Beta))!.IsEnable = false;
        // Under the Islamic priorities Alpha has -5 and Beta -9, so Alpha comes first.
        host.PrefersIslamic = change == "audience";
        host.ShowOrder();
        Assert.Equal((1, 0), (low.Shows, high.Shows));
    }

    [Fact]
    public void A_failed_show_falls_back_until_no_provider_is_left()
    {
        LoadBoth();
        host.ShowOrder();
        // Show has redirected Fail to the show error, so this moves the order on to Alpha. Beta's
        // error is not passed on; only the last one is heard.
        high.Fail("first");
        Assert.Equal(1, low.Shows);
        low.Fail("last");
        Assert.Equal(["Provider Name:Beta Priority:9", "last"], host.Heard);
    }

    [Fact]
    public void A_space_is_in_use_until_its_order_times_out_with_the_errors_it_collected()
    {
        host.Order(wait: 2, timeout: 1);
        low.Fail("no fill");
        // At 1.5 s the space is still held, and by 2.1 s the order has timed out. The refused
        // order in between asks no provider, so Alpha's two requests come from the first and the
        // last order.
        driver.Wait(1.5f);
        host.Order();
        driver.Wait(0.6f);
        host.ShowOrder();
        host.Order();

        Assert.Equal(
            [
                "adSpace Rewarded is curently in Use Request Again Later! Status:Preparing providerName:",
                "Timeout!\nProviderName: Alpha _Error: no fill\n",
                "Space NotFound",
            ],
            host.Heard);
        Assert.Equal(2, low.Requests);
    }

    [Fact]
    public void Of_two_offers_with_one_priority_the_first_stands()
    {
        // Both now stand at 5. Alpha loads first and keeps the place, and its failure ends the
        // order without Beta being tried.
        host.Config!.UpdatePriority(nameof(Beta), 5, 5);
        LoadBoth();
        host.ShowOrder();
        low.Fail("only one");
        Assert.Equal((0, "only one"), (high.Shows, host.Heard[^1]));
    }

    [Fact]
    public void An_automatic_show_gives_up_after_its_tries()
    {
        host.ShowAutomatically(tries: 3);
        // Each try times out after 1 s, so 6 s leave room for all three. Only the end of the last
        // one is reported.
        driver.Wait(6);
        Assert.Equal(3, low.Requests);
        Assert.Equal(["Timeout!\n"], host.Heard);
    }

    [Fact]
    public void An_automatic_show_loads_shows_and_loads_the_next_ad()
    {
        host.ShowAutomatically(tries: 3);
        low.Load();
        driver.Step();
        // The first ad is still showing, so this call gets nothing but the refusal. The later Load
        // answers for the next ad, which stays ready instead of being shown.
        host.ShowAutomatically(tries: 3);
        low.Finish();
        low.Load();
        driver.Step();

        Assert.Equal(["Curently isShowing Other Ad", "finish"], host.Heard);
        Assert.Equal(1, low.Shows);
        Assert.True(host.isPrepared(AdSpace.Rewarded));
    }

    private void LoadBoth()
    {
        host.Order();
        low.Load();
        high.Load();
        driver.Step();
    }
}
