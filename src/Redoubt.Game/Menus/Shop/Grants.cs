/*
 * Credits what StoreManager has looked up and puts up a PurchaseSuccessfulDialog for it. A bundle
 * calls several of these methods in a row without waiting, so its dialogs can be open together.
 */
namespace Redoubt.Game;

/// <summary>The things a purchase can give. Each is announced by a dialog of its own.</summary>
internal static class Grants
{
    private const string Reason = "IAP";

    public static void Money(int amount, ContentMode target)
    {
        Announce($"{SpriteTag.MoneyOf(target)}+{amount}");
        GameManager.Instance.EarnMoney(amount, Reason, purchased: true, target == ContentMode.Event, target == ContentMode.Duel);
    }

    public static void Tokens(int amount)
    {
        Announce($"{SpriteTag.Token}+{amount}");
        GameManager.Instance.EarnToken(amount, Reason, purchased: true);
    }

    public static void NoAds()
    {
        // Set before the button is refreshed, because SetSateButton hides the button only when it
        // finds this flag true.
        GameStateManager.State.NoAd = true;
        NoAdButton.Instance?.SetSateButton();
        Announce("", Resources.Load<Sprite>(PurchaseSuccessfulDialog.NoAdIconName));
        GameStateManager.Save();
    }

    public static void ExtraPowers(PacksSO.PackData pack)
    {
        // A pack without extra powers would otherwise bring up a dialog with nothing to tell.
        if (pack.ExtraPowers.Count == 0) return;
        foreach (var power in pack.ExtraPowers) GameStateManager.AddExtraPower(power.PowerName, power.Count);
        Announce(pack.ExtraPowersText());
    }

    private static void Announce(string text, Sprite? image = null) =>
        Resources.Load<Template<PurchaseSuccessfulDialog>>(nameof(PurchaseSuccessfulDialog)).Instantiate().Setup(text, image);
}
