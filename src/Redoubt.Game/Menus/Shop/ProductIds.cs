namespace Redoubt.Game;

/// <summary>The ids of the shop's products, without a branch suffix, and what the numbered packs hold.</summary>
public static class ProductIds
{
    public const string GoldPack = "gold_pack", TokenPack = "token_pack", OfferPack = "offer_pack";
    public const string NoAd = "no_ad", StarterPack = "starter_pack", TestMoney = "test", TestToken = "test2";
    public const string EventPrefix = "event_", DuelPrefix = "multiplayer_";

    /// <summary>By product id. The event's and the duel's packs are these with their prefix.</summary>
    public static IReadOnlyDictionary<string, int> GoldPacks { get; } = Numbered(GoldPack, 1500, 3500, 5500, 13500, 25000, 50000);

    public static IReadOnlyDictionary<string, int> TokenPacks { get; } = Numbered(TokenPack, 150, 500, 1000, 2500, 4500, 12000);

    /// <summary>Whose money a gold pack pays, told by the prefix of its id, and the id without that prefix.</summary>
    public static (ContentMode Target, string Pack) SplitGoldPack(string id) =>
        id.StartsWith(EventPrefix, StringComparison.Ordinal) ? (ContentMode.Event, id[EventPrefix.Length..])
        : id.StartsWith(DuelPrefix, StringComparison.Ordinal) ? (ContentMode.Duel, id[DuelPrefix.Length..])
        : (ContentMode.Main, id);

    private static OrderedDictionary<string, int> Numbered(string family, params int[] amounts) =>
        new(amounts.Select((amount, index) => KeyValuePair.Create($"{family}_{index + 1}", amount)));
}
