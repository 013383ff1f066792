/*
 * Joins a shared good to one hangar's prices, starting stock and unlock levels. ToItem makes one
 * root upgrade for each entry of Prices, and Root puts a sub-upgrade under it for each of the
 * good's steps. Both kinds are filled in by Step, which looks up price and unlock by level.
 * Validate reports the sizes that this indexing relies on.
 */
namespace Redoubt.Scenes;

/// <summary>The terms on which one hangar sells a good.</summary>
public sealed class HangarOffer : IValidated
{
    public required HangarGood Good { get; set; }

    /// <summary>One entry for each level.</summary>
    public required HangarPrices[] Prices { get; set; }
    /// <summary>
    /// Counted by level from the first. An entry runs from 0 to the number of the good's steps, and
    /// the list may be shorter than Prices.
    /// </summary>
    public List<int> Owned { get; set; } = [];

    /// <summary>For each level, how far the season must have come. Levels without an entry are always on sale.</summary>
    public int[] Unlock { get; set; } = [];

    public IEnumerable<Problem> Validate()
    {
        if (Prices.Length == 0 || Prices.Length > HangarFile.LevelTitles.Length)
            yield return new(nameof(Prices), $"an item has 1 to {HangarFile.LevelTitles.Length} levels");
        // A level needs its own price and one for each step: 4 prices for a good with 3 steps, 1
        // for a good with none.
        if (Prices.Any(row => row.Count != Good.Steps.Length + 1 || row.Money.Concat(row.Tokens).Any(price => price < 0)))
            yield return new(nameof(Prices),
                $"each level of {Good.Name} needs {Good.Steps.Length + 1} prices, none of them negative");
        if (Owned.Count > Prices.Length || Owned.Exists(count => count < 0 || count > Good.Steps.Length))
            yield return new(nameof(Owned), $"{Good.Name} has no such level or sub-upgrade");
        if (Unlock.Length > Prices.Length) yield return new(nameof(Unlock), $"{Good.Name} has only {Prices.Length} levels");
    }

    public HangarConfigSO.Item ToItem() => new()
    {
        Config = new()
        {
            Name = Good.Name, Turret = Good.Name, Info = Good.Info, Upgrades = [.. Prices.Select((_, level) => Root(level))],
        },
        UpgradeDefault = Owned,
    };

    private HangarItemSO.RootUpgrade Root(int level)
    {
        var look = new HangarItemSO.BaseInfo
        {
            Image = Good.Pictures.ElementAtOrDefault(level) ?? Good.Info.Image,
            Title = HangarFile.LevelTitles[level],
            Description = Good.DescriptionOf(level),
        };
        // Position 0 is the price of the level itself, so step i is charged at position i + 1.
        var root = Step<HangarItemSO.RootUpgrade>(look, level, 0);
        root.SubUpgrades = [.. Good.Steps.Select((step, i) => Step<HangarItemSO.SubUpgrade>(step, level, i + 1))];
        return root;
    }

    /// <summary>
    /// Both upgrade kinds share these fields. A level beyond the end of Unlock gets 0.
    /// </summary>
    private T Step<T>(HangarItemSO.BaseInfo look, int level, int position) where T : HangarItemSO.SubUpgrade, new()
    {
        var (currency, amount) = Prices[level].At(position);
        return new T
        {
            Image = look.Image, Title = look.Title, Description = look.Description,
            PriceType = currency, Price = amount, UnlockLevel = Unlock.ElementAtOrDefault(level),
        };
    }
}
