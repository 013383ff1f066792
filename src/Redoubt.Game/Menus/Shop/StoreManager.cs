/*
 * Listens to the store's Purchased event and turns each product into grants. ProcessPurchase
 * strips the branch suffix, lets ConsumeProduct choose the grant by id, and only then tells the
 * subscribers and records the purchase. Packs sold as offers also close the open Pack screen, if
 * there is one.
 */
namespace Redoubt.Game;

/// <summary>The game's end of the store connection: hears what was bought and grants it.</summary>
public sealed class StoreManager
{
    public StoreManager(IStore store)
    {
        Store = store;
        store.Purchased += ProcessPurchase;
    }

    /// <summary>Raised with the full product id once the product has been granted.</summary>
    public static event Action<string>? OnProductPurchased;

    public IStore Store { get; }

    /// <summary>Grants a product, named without its branch suffix. An unknown one grants nothing.</summary>
    public static void ConsumeProduct(string id)
    {
        // Exact ids are tried before the looser search for an offer pack's name, and gold packs
        // come last because their ids may carry a mode prefix.
        if (ProductIds.TokenPacks.TryGetValue(id, out var tokens)) Grants.Tokens(tokens);
        else if (id == ProductIds.NoAd) Grants.NoAds();
        else if (id == ProductIds.StarterPack) GrantStarterPack();
        else if (id == ProductIds.TestMoney) Grants.Money(1, ContentMode.Main);
        else if (id == ProductIds.TestToken) Grants.Tokens(1);
        else if (id.Contains(ProductIds.OfferPack, StringComparison.Ordinal)) GrantOfferPack(id);
        else GrantGoldPack(id);
    }

    private static void ProcessPurchase(Product product)
    {
        ConsumeProduct(RemoteConfigUtils.RemoveBranch(product.Id));
        OnProductPurchased?.Invoke(product.Id);
        AppsflyerManager.Instance?.LogFirstPurchase();
        GameStateManager.Purchase();
        LogManager.SetPurchaseCountUserProperty();
        LogManager.PurchaseDetails(product);
    }

    private static void GrantGoldPack(string id)
    {
        // For example, event_gold_pack_2 splits into the event and gold_pack_2, which pays 3500 of
        // the event's money. An id missing from the table ends here without a grant.
        var (target, pack) = ProductIds.SplitGoldPack(id);
        if (ProductIds.GoldPacks.TryGetValue(pack, out var amount)) Grants.Money(amount, target);
    }

    private static void GrantStarterPack()
    {
        GrantCurrencies(OfferpackSO.Instance.getBranchPack().packs[0], ContentMode.Main);
        // StarterPackButton looks for this entry in every frame and hides itself once it is there.
        GameStateManager.State.purchasedPacks.Add(ProductIds.StarterPack);
        GameStateManager.Save();
        Pack.Instance?.Exit();
    }

    private static void GrantOfferPack(string id)
    {
        // Event offers are looked up in EventPacks and pay the event's money; other offers go
        // through getPackIndex and pay campaign money.
        if (id.StartsWith("event", StringComparison.Ordinal))
        {
            GameStateManager.State.Event?.PackPurchased = true;
            if (OfferpackSO.Instance.EventPacks.Find(id) is { } eventPack)
            {
                Grants.ExtraPowers(eventPack);
                GrantCurrencies(eventPack, ContentMode.Event);
            }
        }
        else if (OfferpackSO.Instance.getPackIndex(id) is { } pack)
        {
            GrantCurrencies(pack, ContentMode.Main);
        }

        Pack.Instance?.Exit();
    }

    private static void GrantCurrencies(PacksSO.PackData pack, ContentMode target)
    {
        Grants.Money(pack.cashAmount, target);
        Grants.Tokens(pack.tokenAmount);
    }
}
