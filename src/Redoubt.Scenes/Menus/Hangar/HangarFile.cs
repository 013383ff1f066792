namespace Redoubt.Scenes;

/// <summary>The file of hangars, which lists goods and prices once and lets every hangar combine them.</summary>
public sealed class HangarFile
{
    /// <summary>The titles of an item's levels, which also sets how many it may have.</summary>
    internal static string[] LevelTitles => ["HANGAR_LEVEL_1", "HANGAR_LEVEL_2", "HANGAR_LEVEL_3", "HANGAR_LEVEL_4"];

    // These three only give the shared pieces a place in the file.
    public HangarItemSO.BaseInfo[] Steps { get; set; } = [];
    public HangarGood[] Goods { get; set; } = [];
    public HangarPrices[][] Prices { get; set; } = [];

    public required Dictionary<string, Stock> Hangars { get; set; }

    /// <summary>Makes each hangar a record that the seasons can name.</summary>
    public static void Register()
    {
        foreach (var (name, stock) in Content.Read<HangarFile>("config/Hangars.yaml").Hangars)
        {
            Resources.Register(name, () => new HangarConfigSO
            {
                Turrets = [.. stock.Turrets.Select(offer => offer.ToItem())],
                PowerUps = [.. stock.PowerUps.Select(offer => offer.ToItem())],
            });
        }
    }

    /// <summary>What one hangar has on its shelves.</summary>
    public sealed class Stock
    {
        public required HangarOffer[] Turrets { get; set; }
        public required HangarOffer[] PowerUps { get; set; }
    }
}
