namespace Redoubt.Game;

/// <summary>The money, stars and hangar of one campaign season, live event or the duel.</summary>
public class Season
{
    /// <summary>What the best result of a level earns.</summary>
    public const byte MostStars = 3;

    /// <summary>Everything earned here, the starting money included.</summary>
    public int Money { get; set; }

    public int SpentMoney { get; set; }

    /// <summary>The stars of each completed level, by its index in the season.</summary>
    public List<byte> LevelStars { get; set; } = [];

    /// <summary>Per turret, one entry for each root upgrade bought: the number of sub-upgrades bought under it.</summary>
    public Dictionary<string, List<int>> HangarTurrets { get; set; } = [];

    /// <summary>The level of each power-up.</summary>
    public Dictionary<string, int> HangarPowerUps { get; set; } = [];

    /// <summary>
    /// Gives the record the starting level of each item that it does not know: all of them when it is new, and later those
    /// that an update has added to its hangar.
    /// </summary>
    public void Stock(HangarConfigSO hangar)
    {
        foreach (var item in hangar.Turrets)
        {
            if (HangarTurrets.GetValueOrDefault(item.Config.Name) is null)
                HangarTurrets[item.Config.Name] = [.. item.UpgradeDefault];
        }

        foreach (var item in hangar.PowerUps) HangarPowerUps.TryAdd(item.Config.Name, item.UpgradeDefault.Count);
    }
}
