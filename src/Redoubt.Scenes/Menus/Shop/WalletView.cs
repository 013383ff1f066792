namespace Redoubt.Scenes;

/// <summary>The player's money and tokens, for the top right corner of any menu.</summary>
public static class WalletView
{
    /// <param name="opensShop">Whether each purse has a button that leads to its tab of the shop.</param>
    public static LineLayout Wallet(this ISceneNode parent, bool opensShop = true)
    {
        var wallet = parent.Row("Wallet", spacing: 28, Anchor.Right).At(Anchor.TopRight, -40, -38).Sized(600, 76);
        Purse(wallet, "Money", new MoneyText(), opensShop ? StoreHandler.TabType.Gold : null);
        Purse(wallet, "Tokens", new TokenText(), opensShop ? StoreHandler.TabType.Gem : null);
        return wallet;
    }

    private static void Purse(LineLayout wallet, string name, Component keeper, StoreHandler.TabType? tab)
    {
        var pill = wallet.Pill(name).Sized(tab is null ? 250 : 280, 76);
        pill.Label("Amount", TextStyle.Number).Stretched(20, 6, tab is null ? 24 : 70, 10).Owner.Add(keeper);
        if (tab is { } shopTab)
            pill.RoundButton("More", "icons/plus", ButtonStyle.Green, () => ShopScreen.Open(shopTab))
                .Clacking().CenteredAt(Anchor.Right, -28).Sized(80);
    }
}
