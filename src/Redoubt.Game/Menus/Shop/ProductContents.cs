namespace Redoubt.Game;

public enum ProductKind { Gold, Tokens, NoAds, StarterPack, OfferPack, Unknown }

/// <summary>
/// What a product gives, told before it is bought, as the grant after the purchase will give it.
/// </summary>
/// <param name="Tier">A numbered pack's number, from 1; 0 for the rest.</param>
/// <param name="Target">Whose money a gold pack or an offer pays.</param>
/// <param name="Amounts">The amounts with their icons, in one line; empty for a product that pays none.</param>
public sealed record ProductContents(ProductKind Kind, int Tier, ContentMode Target, string Amounts)
{
    private const string Gap = "  ";

    /// <param name="productId">The store's id, with or without a branch suffix.</param>
    public static ProductContents Of(string productId)
    {
        var id = RemoteConfigUtils.RemoveBranch(productId);
        if (ProductIds.TokenPacks.TryGetValue(id, out var tokens)) return Numbered(ProductKind.Tokens, id, ContentMode.Main, tokens);
        if (id == ProductIds.TestToken) return new(ProductKind.Tokens, 1, ContentMode.Main, SpriteTag.Token + 1);
        if (id == ProductIds.TestMoney) return new(ProductKind.Gold, 1, ContentMode.Main, SpriteTag.CampaignMoney + 1);
        if (id == ProductIds.NoAd) return new(ProductKind.NoAds, 0, ContentMode.Main, "");
        if (id == ProductIds.StarterPack) return Bundle(ProductKind.StarterPack, OfferpackSO.Instance.getBranchPack().packs[0]);
        if (id.Contains(ProductIds.OfferPack, StringComparison.Ordinal)) return Offer(id);

        var (target, pack) = ProductIds.SplitGoldPack(id);
        return ProductIds.GoldPacks.TryGetValue(pack, out var money)
            ? Numbered(ProductKind.Gold, id, target, money)
            : new(ProductKind.Unknown, 0, ContentMode.Main, "");
    }

    private static ProductContents Numbered(ProductKind kind, string id, ContentMode target, int amount) =>
        new(kind, id[^1] - '0', target, (kind == ProductKind.Tokens ? SpriteTag.Token : SpriteTag.MoneyOf(target)) + amount);

    private static ProductContents Offer(string id)
    {
        if (!id.StartsWith("event", StringComparison.Ordinal))
        {
            return OfferpackSO.Instance.getPackIndex(id) is { } pack
                ? Bundle(ProductKind.OfferPack, pack)
                : new(ProductKind.OfferPack, 0, ContentMode.Main, "");
        }

        return OfferpackSO.Instance.EventPacks.Find(id) is { } eventPack
            ? Bundle(ProductKind.OfferPack, eventPack, ContentMode.Event)
            : new(ProductKind.OfferPack, 0, ContentMode.Event, "");
    }

    private static ProductContents Bundle(ProductKind kind, PacksSO.PackData pack, ContentMode target = ContentMode.Main)
    {
        var amounts = $"{SpriteTag.MoneyOf(target)}{pack.cashAmount}{Gap}{SpriteTag.Token}{pack.tokenAmount}";
        if (pack.ExtraPowers.Count > 0) amounts += Gap + pack.ExtraPowersText().TrimEnd();
        return new(kind, 0, target, amounts);
    }
}
