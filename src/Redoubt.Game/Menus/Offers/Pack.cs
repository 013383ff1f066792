/*
 * Fills and opens the offer dialog for one pack and sends its purchase to the store. WhenCreated
 * publishes the instance and hides the dialog, so it stays closed until Show is called. Show
 * remembers the pack, which Purchase then reads, and activates the object; WhenEnabled picks the
 * cash picture and plays the opening motion.
 */
namespace Redoubt.Game;

/// <summary>The offer dialog of a menu scene.</summary>
public sealed class Pack : Component
{
    private const float OpenSeconds = 0.3f;

    private PacksSO.PackData? _currentData;

    public static Pack? Instance { get => field.OrNull(); private set; }

    public required Label title { get; init; }
    public required Label cashAmount { get; init; }
    public required Label tokenAmount { get; init; }
    public required Label percentage { get; init; }
    public required Label price { get; init; }
    public required Label notPrice { get; init; }
    public Label? ExtraPowers { get; init; }
    public required Image CashImg { get; init; }
    public required Sprite MainCashSprite { get; init; }
    public required Sprite EventCashSprite { get; init; }

    /// <summary>The bundle's picture. The starter pack has one of its own, the same as in the shop.</summary>
    public required Image PackImg { get; init; }
    public required Sprite StarterPackSprite { get; init; }
    public required Sprite OfferPackSprite { get; init; }
    public required SceneObject allofMyStuff { get; init; }

    private static IStore Store => StorePanel._storeManager.Store;

    public void Show(PacksSO.PackData? pack)
    {
        if (pack is null || !StorePanel.hasController) return;
        _currentData = pack;
        // The price comes from the store, so a pack whose product is not found there opens
        // nothing.
        if (Store.Find(pack.id) is not { } product) return;

        Owner.Active = true;
        var isStarterPack = pack.id == ProductIds.StarterPack;
        title.SetLocalised(() => TextLocalizer.GetStringFromMainTable(isStarterPack ? "STARTER_PACK_TITLE" : "OFFER_PACK_TITLE"));
        PackImg.Sprite = isStarterPack ? StarterPackSprite : OfferPackSprite;
        cashAmount.Text = $"x{pack.cashAmount}";
        tokenAmount.Text = $"x{pack.tokenAmount}";
        percentage.Text = $"{pack.percentage}%";
        price.Text = OfferPrice.Current(product);
        // At a price of 8 and 20 percent off, the value is round(800 / 80) - 0.01, or 9.99. The
        // percentage must stay below 100, or the divisor is zero.
        notPrice.Text = OfferPrice.BeforeDiscount(product, pack.percentage, Store.Name);
        ExtraPowers?.Text = pack.ExtraPowersText();
    }

    /// <summary>
    /// Needs an earlier Show, which sets the pack to buy.
    /// </summary>
    public void Purchase() => Store.Buy(_currentData.Required().id);

    public void Exit() => Owner.Active = false;

    protected override void WhenCreated()
    {
        Instance = this;
        Owner.Children[0].Active = true;
        Exit();
    }

    protected override void WhenEnabled()
    {
        CashImg.Sprite = PlayMode.IsCampaign ? MainCashSprite : EventCashSprite;
        PopupMotion.Open(allofMyStuff, allofMyStuff, OpenSeconds);
    }
}
