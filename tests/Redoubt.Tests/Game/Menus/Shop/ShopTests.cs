/*
 * Buys through the shop and compares what the player's purses gain with what the product should
 * give. Purses takes a snapshot of the four balances, GrantOf states the expected gain, and
 * OpenShop brings the game to an open shop in the chosen mode. Other tests check the layout and
 * the checkout sheet, purchases that are cancelled or fail, a store that stays silent, and a
 * catalogue with branch prices.
 */
namespace Redoubt.Tests;

public sealed class ShopTests
{
    private static GameState State => GameStateManager.State;

    /// <summary>
    /// The event and duel purses read as 0 while there is no event or duel, so a grant to a missing
    /// one would look like no gain at all.
    /// </summary>
    private static (int Campaign, int Event, int Duel, int Tokens) Purses =>
        (State.PurchasedMoney, State.Event?.Money ?? 0, State.Duel?.Money ?? 0, State.PurchasedToken);

    [Fact]
    public void Every_product_of_the_catalogue_is_sold_through_the_sheet_and_granted_once()
    {
        using var driver = OpenShop();
        // A duel must exist before its packs are bought, or their money would have no purse to
        // show up in.
        GameStateManager.AddDuel();
        foreach (var (count, product) in Outside.Store.Products.Index())
        {
            var (before, grant) = (Purses, GrantOf(product.Id));
            Outside.Store.Buy(product.Id);
            // The button is fetched first because it is clicked a second time straight after the
            // tap. The second click must not buy the product again.
            var confirm = driver.Find("Confirm").Require<Button>();
            driver.Tap("Confirm");
            confirm.Click();
            driver.Step(3);
            var after = Purses;
            var gain = (after.Campaign - before.Campaign, after.Event - before.Event, after.Duel - before.Duel,
                after.Tokens - before.Tokens);
            // The id stands on both sides so that a failure names the product. PurchaseCount is
            // the zero-based index plus one, as each product counts once.
            Assert.Equal((product.Id, grant, count + 1), (product.Id, gain, State.PurchaseCount));
            Assert.True(Driver.Shows("PurchaseSuccessfulDialog"));
            // The dialogs are closed so that the next product cannot pass on the one left from
            // this purchase.
            foreach (var dialog in SceneDirector.FindAll<PurchaseSuccessfulDialog>()) dialog.OnCloseClick();
        }

        Assert.True(State.NoAd && State.Event.Required().PackPurchased);
        Assert.Equal(["starter_pack"], State.purchasedPacks);
        // The whole catalogue has been bought by now, yet the first purchase is reported a single
        // time.
        Assert.Single(driver.Reports("attribution", "event"), report => report.StartsWith("first_purchase"));
        Assert.Equal(State.PurchaseCount, driver.Events.Count(report => report.StartsWith("purchase_details")));
    }

    /// <summary>
    /// At a height of 720, a width of 1280 gets the normal shop and 1152 the narrow one. The event
    /// shop keeps the card name gold_pack_3 but sells event_gold_pack_3.
    /// </summary>
    [Theory]
    [InlineData("Menu", 1280, "Shop", "gold_pack_3", "Money")]
    [InlineData("Menu", 1152, "NarrowShop", "gold_pack_3", "Money")]
    [InlineData("Event_Menu", 1280, "Shop", "event_gold_pack_3", "Money_Event")]
    public void A_gold_pack_is_the_money_of_the_current_mode(
        string scene, int width, string screen, string productId, string icon)
    {
        using var driver = OpenShop(new DriverOptions { ScreenSize = (width, 720) }, scene);
        var (money, bought) = (GameManager.Instance.GetMoney(), "");
        // The ids are appended, so a purchase announced twice would give a doubled string.
        StoreManager.OnProductPurchased += id => bought += id;
        Assert.Equal("$2.99", driver.Find("gold_pack_3/Price").Require<Label>().Text);
        driver.TapAll($"{screen}/gold_pack_3/Buy", "Confirm");
        Assert.Equal(productId, bought);
        Assert.Equal($"<sprite=\"{icon}\" index=0>{money + 5500}", driver.Find($"{screen}/Money/Amount").Require<Label>().Text);
        Assert.Single(driver.Events, "entering_page page_name=shop");
    }

    [Theory]
    [InlineData("Menu", "gold_pack_1", "CHECKOUT_GOLD", "Coin pack", "<sprite=\"Money\" index=0>1500", "shop/gold-1")]
    [InlineData("Event_Menu", "gold_pack_5", "CHECKOUT_GOLD", "Coin pack", "<sprite=\"Money_Event\" index=0>25000",
        "shop/event-5")]
    [InlineData("Menu", "token_pack_1", "CHECKOUT_TOKENS", "Token pack", "<sprite=\"Token\" index=0>150", "shop/tokens-1")]
    [InlineData("Menu", "starter_pack", "STARTER_PACK_TITLE", "Starter pack",
        "<sprite=\"Money\" index=0>3000  <sprite=\"Token\" index=0>400", "shop/starter-pack")]
    public void The_sheet_names_the_pack_that_was_tapped_with_its_amount_and_picture(
        string scene, string card, string titleKey, string title, string amounts, string picture)
    {
        using var driver = OpenShop(scene: scene);
        // Each kind of pack has its own tab, and its card can be tapped once that tab is open.
        driver.TapAll(card.StartsWith("gold", StringComparison.Ordinal) ? "GoldTab" : card == "starter_pack" ? "OtherTab" : "GemTab");
        driver.Tap($"{card}/Buy");
        Assert.Equal(
            (title, amounts, picture),
            (driver.Find($"Checkout/Product/{titleKey}").Require<Label>().Text,
                driver.Find("Checkout/Product/Amounts").Require<Label>().Text,
                driver.Find("Checkout/Product/Art").Require<Image>().Sprite.Required().Name));
        driver.Tap("Checkout/Cancel");
    }

    [Theory]
    [InlineData("Cancel", true)]
    [InlineData("Confirm", false)]
    public void A_cancelled_or_failed_purchase_grants_nothing(string answer, bool isReachable)
    {
        using var driver = OpenShop();
        var before = Purses;
        // The connection goes only after the shop is open, so the card can still be tapped and it
        // is the confirmed purchase that fails.
        Settings.Current.Device.Reachable = isReachable;
        driver.TapAll("GemTab", "token_pack_1/Buy", $"Checkout/{answer}");
        Assert.Equal((before, 0, false), (Purses, State.PurchaseCount, Outside.Store.IsBuying));
    }

    [Fact]
    public void A_store_that_never_answers_leaves_a_wait_that_can_be_cancelled()
    {
        // The silent store has to be in place before the first frame, so that the shop never gets
        // an answer. Cancelling the wait must close the store panel as well.
        using var driver = OpenShop(new DriverOptions { BeforeFirstFrame = () => Outside.Store = new SilentStore() });
        Assert.False(Driver.Shows("gold_pack_1"));
        driver.TapAll("Waiting/Cancel");
        Assert.False(Driver.Shows("Waiting") || SceneDirector.Find<StorePanel>() is not null);
    }

    [Fact]
    public void A_store_branch_has_its_own_prices_and_ids_and_no_ads_is_sold_once()
    {
        // Both prices are listed, so 900 on the card shows that branch b picked no_ad_b over
        // no_ad. The code IRT is shown as TMN.
        const string catalogue = "{CurrencyCode: IRT, PriceFormat: '{0}', Prices: {no_ad_b: 900, no_ad: 500}}";
        using var driver = OpenShop(new DriverOptions().WithContent("store.yaml", catalogue).WithRemote("store_branch", "b"));
        driver.Tap("OtherTab");
        Assert.Equal("900 TMN", driver.Find("no_ad/Price").Require<Label>().Text);
        // Leaving the tab and coming back shows that the product stays sold when the tab is opened
        // again.
        driver.TapAll("no_ad/Buy", "Confirm", "Ok", "GoldTab", "OtherTab");
        Assert.Equal((true, false), (State.NoAd, Driver.Shows("no_ad/Buy")));
    }

    private static Driver OpenShop(DriverOptions? options = null, string scene = SceneNames.Menu)
    {
        // The game starts in the menu even for the event shop, because the event's state has to
        // exist and be marked as tried before its scene opens.
        var driver = Driver.StartIn(SceneNames.Menu, options: options);
        driver.Wait(0.5f);
        // Past the welcome pages.
        State.Event.Required().TryCount = 1;
        driver.Open(scene);
        driver.TapAll("OpenShop");
        return driver;
    }

    /// <summary>
    /// States the expected gain apart from the shop's own code, in the order of Purses. For
    /// event_gold_pack_3 the first word picks the event purse, and '3' - '1' gives tier 2, which is
    /// 5500.
    /// </summary>
    private static (int Campaign, int Event, int Duel, int Tokens) GrantOf(string id)
    {
        // Offer packs come first, as their amounts are in their own records; starter_pack would
        // otherwise fall through to zeros.
        if (OfferpackSO.Instance.getPackIndex(id) is { } offer) return (offer.cashAmount, 0, 0, offer.tokenAmount);
        if (OfferpackSO.Instance.EventPacks.Find(id) is { } eventOffer)
            return (0, eventOffer.cashAmount, 0, eventOffer.tokenAmount);
        int[] gold = [1500, 3500, 5500, 13500, 25000, 50000], tokens = [150, 500, 1000, 2500, 4500, 12000];
        // For an id that does not end in a digit, such as no_ad, this is no valid index. It does
        // no harm there, since the tables are read only in the arm that is chosen.
        var tier = id[^1] - '1';
        return id.Split('_')[0] switch
        {
            "gold" => (gold[tier], 0, 0, 0),
            "event" => (0, gold[tier], 0, 0),
            "multiplayer" => (0, 0, gold[tier], 0),
            "token" => (0, 0, 0, tokens[tier]),
            "test" => (1, 0, 0, 0),
            "test2" => (0, 0, 0, 1),
            _ => default,
        };
    }
}
