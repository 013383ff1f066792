using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>One consumable extra power: how it is sold, how it looks and its numbers. Its name keys the saved count.</summary>
public sealed class ExtraPowerInfoSO
{
    public required string Name { get; set; }

    /// <summary>A key of the main string table, as is <see cref="Desc"/>.</summary>
    public required string Title { get; set; }

    public required string Desc { get; set; }
    public required Template<ExtraPowerPrefabBase> Prefab { get; set; }
    public required Sprite SmallSprite { get; set; }

    /// <summary>The icon in the hangar.</summary>
    public required Sprite SmallSpriteBg { get; set; }

    /// <summary>The icon of a pickup.</summary>
    public required Sprite SmallSpriteBgfull { get; set; }

    [Range(0, int.MaxValue)]
    public int Price { get; set; }

    public PriceType PriceType { get; set; }

    [Range(0, int.MaxValue)]
    public int DefaultCount { get; set; }

    public List<UpgradesInfo.UpgradeKeyValue> AbilityInfo { get; set; } = [];

    /// <summary>The value of the last entry with that key.</summary>
    public float? Ability(UpgradesInfo.KeyEnum key) =>
        AbilityInfo.FindLastIndex(entry => entry.key == key) is >= 0 and var last ? AbilityInfo[last].Value : null;

    /// <summary>A number of seconds as whole ticks.</summary>
    public int? Ticks(UpgradesInfo.KeyEnum key) => (int?)(Ability(key) * Utilities.secToFrame);
}
