/*
 * Opens the hangar only if the wish list has something affordable, buys until it has nothing more,
 * and leaves again.
 */
namespace Redoubt.Dev;

/// <summary>Works through the wish list on the hangar's screen.</summary>
internal sealed class HangarVisit(Navigator navigator, Tactics tactics, int keptTokens)
{
    private readonly WishList wishes = new(tactics);

    /// <summary>
    /// Worked out afresh at each read, so every purchase changes the money and offers that the next
    /// wish rests on.
    /// </summary>
    private Purchase? NextWish => wishes.Next(GameManager.Instance.GetMoney(), GameManager.Instance.GetToken() - keptTokens);

    public void Make()
    {
        navigator.ReachButton(HotSpotTutorial.HangarButtonName, "Hangar/Back");
        if (NextWish is null) return;
        navigator.Reach(() => HangarManager.Instance is not null, HotSpotTutorial.HangarButtonName);
        while (NextWish is { } wish) Buy(wish);
        navigator.Reach(() => HangarManager.Instance is null, "Hangar/Back");
    }

    private void Buy(Purchase wish)
    {
        navigator.Press($"Tiles/{(wish.Level is null ? HangarTiles.PowerUpsName : wish.Good)}");
        navigator.Press($"Chains/{(wish.Level is { } level ? $"Level{level + 1}" : wish.Good)}");
        // A bought step drops out of Purchase.All(), which proves the purchase went through.
        navigator.Reach(() => !Purchase.All().Contains(wish), $"Step{wish.Step}/Buy");
    }
}
