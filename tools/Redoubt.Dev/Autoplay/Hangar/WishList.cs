namespace Redoubt.Dev;

/// <summary>The order in which the bot buys: new guns, then their levels, then the rest by what it gives for its price.</summary>
internal sealed class WishList(Tactics tactics)
{
    private const float NewTurretWorth = 12, NewLevelWorth = 6, PowerUpWorth = 1.5f, SupportShare = 0.4f;

    /// <summary>A sub-upgrade counts at its own level only, and most turrets end a battle at their highest.</summary>
    private const float TopStepWorth = 2, LowerStepWorth = 0.7f;

    /// <summary>What to buy now. Null also while it is saving up for something better than it can afford.</summary>
    /// <param name="levelReached">
    /// The number, within its season, of the next level to win; by default the current season's.
    /// </param>
    public Purchase? Next(int money, int tokens, int? levelReached = null)
    {
        if (!tactics.IsShopper) return null;
        return Purchase.All()
            .Where(wish => wish.Offer.IsOnSale(levelReached) && (wish.Level is null || tactics.Allows(wish.Good)))
            .GroupBy(wish => wish.Offer.PriceType, (_, wishes) => wishes.MaxBy(wish => Worth(wish) / wish.Offer.Price).Required())
            .FirstOrDefault(wish => wish.Offer.Price <= (wish.Offer.PriceType == PriceType.Token ? tokens : money));
    }

    private static float Worth(Purchase wish)
    {
        if (wish.Level is not { } level) return PowerUpWorth;
        var isTopLevel = level == GameStateManager.CurrentSeason.HangarTurrets[wish.Good].Count - 1;
        var worth = wish.Step > 0 ? isTopLevel ? TopStepWorth : LowerStepWorth : level > 0 ? NewLevelWorth : NewTurretWorth;
        return Weapon.RoleOf(wish.Good) is Role.Radar or Role.Warp ? worth * SupportShare : worth;
    }
}
