/*
 * Photographs the shop by opening the menu, tapping through to a tab, product or dialog, and
 * waiting a second. Shop adds the tap on OpenShop and the usual customer to InMenu, which the
 * campaign's offer uses directly with a player of its own.
 */
namespace Redoubt.Dev;

/// <summary>The shop, a purchase from start to finish, and the campaign's offer.</summary>
public sealed class ShopShots : IShotList
{
    /// <summary>
    /// The offer shot copies this player and changes only the levels won, from 7 to 5.
    /// </summary>
    private static Player Customer => new() { LevelsWon = 7, Money = 640, Tokens = 45 };

    public IEnumerable<Shot> Shots =>
    [
        Shop("Shop"),
        Shop("ShopTokens", "GemTab"),
        Shop("ShopSpecials", "OtherTab"),
        Shop("ShopCheckout", "gold_pack_3/Buy"),
        Shop("ShopCheckoutTokens", "GemTab", "token_pack_1/Buy"),
        Shop("ShopCheckoutStarter", "OtherTab", "starter_pack/Buy"),
        Shop("ShopDelivered", "gold_pack_3/Buy", "Confirm"),
        Shop("ShopDeliveredNoAds", "OtherTab", "no_ad/Buy", "Confirm"),
        Shop("ShopOwned", "OtherTab", "no_ad/Buy", "Confirm", "Ok"),
        Shop("ShopWaiting").Adjusted(options => options with { BeforeFirstFrame = () => Outside.Store = new SilentStore() }),
        InMenu("OfferStarterPack", Customer with { LevelsWon = 5 }, driver => driver.Open(SceneNames.Menu)),
    ];

    /// <summary>
    /// Each shot goes the whole way from the menu, so ShopOwned buys, confirms and presses Ok by
    /// itself and needs no earlier shot.
    /// </summary>
    private static Shot Shop(string name, params string[] taps) =>
        InMenu(name, Customer, driver => driver.TapAll(["OpenShop", .. taps]));

    private static Shot InMenu(string name, Player player, Action<Driver> act) => new Shot(name, driver =>
    {
        driver.Open(SceneNames.Menu);
        act(driver);
        driver.Wait(1);
    }).PlayedBy(player);
}
