namespace Redoubt.Game;

/// <summary>The money, stars and hangar of one campaign season, live event or the duel.</summary>
public class Season
{
    /// <summary>Everything earned here, the starting money included.</summary>
    public int Money { get; set; }

    public int SpentMoney { get; set; }

    /// <summary>The stars of each completed level, by its index in the season.</summary>
    public List<byte> LevelStars { get; set; } = [];

    /// <summary>Per turret, one entry for each root upgrade bought: the number of sub-upgrades bought under it.</summary>
    public Dictionary<string, List<int>> HangarTurrets { get; set; } = [];

    /// <summary>The level of each power-up.</summary>
    public Dictionary<string, int> HangarPowerUps { get; set; } = [];
}
