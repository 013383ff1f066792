namespace Redoubt.Game;

/// <summary>Paying tokens for a recharge, a checkpoint or a try at the event.</summary>
public static class TokenPayment
{
    /// <summary>
    /// Spends the price, booked as the price followed by <paramref name="idSuffix"/>, or points the player to the shop.
    /// </summary>
    public static bool TryPay(int price, string itemType, string idSuffix, Template<OpenShopDialog> shopDialog)
    {
        if (GameManager.Instance.GetToken() < price)
        {
            shopDialog.Instantiate().Setup(() => TextLocalizer.GetStringFromMainTable("NOT_ENOUGH_TOKEN"));
            return false;
        }

        GameManager.Instance.SpendToken(price, itemType, $"{price}{idSuffix}");
        return true;
    }
}
