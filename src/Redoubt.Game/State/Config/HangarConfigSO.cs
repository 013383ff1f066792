namespace Redoubt.Game;

/// <summary>What one season, live event or the duel sells in its hangar, and what a newcomer to it owns.</summary>
public sealed class HangarConfigSO
{
    public Item[] Turrets { get; set; } = [];
    public Item[] PowerUps { get; set; } = [];

    /// <summary>The item that sells a turret, by the name of the turret's record; null when this hangar does not.</summary>
    public HangarItemSO? ItemFor(string turret) => Array.Find(Turrets, item => item.Config.Turret == turret)?.Config;

    /// <summary>One thing on sale.</summary>
    public sealed class Item
    {
        public required HangarItemSO Config { get; set; }

        /// <summary>One entry per level owned from the start: the sub-upgrades that come with it.</summary>
        public List<int> UpgradeDefault { get; set; } = [];
    }
}
