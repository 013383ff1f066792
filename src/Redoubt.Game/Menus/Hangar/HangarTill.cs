namespace Redoubt.Game;

/// <summary>Writes the hangar's prices and takes payment for them.</summary>
internal static class HangarTill
{
    private const string ItemType = "Upgrade";

    public static string PriceText(PriceType currency, int price) =>
        SpriteTag.Of(currency + GameManager.SuffixContentMode) + price;

    /// <summary>Spends the price, or points to the shop when the wallet falls short.</summary>
    public static bool TryPay(PriceType currency, int price)
    {
        var wallet = GameManager.Instance;
        var inTokens = currency == PriceType.Token;
        if ((inTokens ? wallet.GetToken() : wallet.GetMoney(false)) < price)
        {
            HangarManager.OpenShopDialog(
                () => TextLocalizer.GetStringFromMainTable(inTokens ? "NOT_ENOUGH_TOKEN" : "NOT_ENOUGH_MONEY"));
            return false;
        }

        if (inTokens) wallet.SpendToken(price, ItemType, $"{price}hangar");
        else wallet.SpendMoney(price, ItemType);
        return true;
    }
}
