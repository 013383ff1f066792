namespace Redoubt.Dev;

/// <summary>The next step of one of the hangar's chains.</summary>
/// <param name="Level">The turret level whose chain it is, from 0; null for a power-up.</param>
/// <param name="Step">Its place in the chain. A turret level is the first step of its own.</param>
internal sealed record Purchase(string Good, int? Level, int Step, HangarItemSO.SubUpgrade Offer)
{
    /// <summary>What the current hangar would sell next, whatever the price and the level that unlocks it.</summary>
    public static IEnumerable<Purchase> All()
    {
        var (hangar, season) = (SceneManagerSO.Instance.GetCurrentHangarInfo(), GameStateManager.CurrentSeason);
        return hangar.Turrets.SelectMany(item => OfTurret(item.Config, season.HangarTurrets[item.Config.Turret]))
            .Concat(hangar.PowerUps.SelectMany(item => OfPowerUp(item.Config, season.HangarPowerUps[item.Config.Turret])));
    }

    /// <summary>Writes it into the save without a visit to the hangar, to set up a single battle.</summary>
    public void Grant()
    {
        if (Level is not { } level) GameStateManager.BuyPowerUp(Good);
        else if (Step == 0) GameStateManager.BuyUpgrade(Good);
        else GameStateManager.BuySubUpgrade(Good, level);
    }

    private static IEnumerable<Purchase> OfTurret(HangarItemSO turret, List<int> owned)
    {
        if (owned.Count < turret.Upgrades.Length) yield return new(turret.Turret, owned.Count, 0, turret.Upgrades[owned.Count]);
        foreach (var (level, bought) in owned.Index())
        {
            if (turret.Upgrades[level].SubUpgrades.ElementAtOrDefault(bought) is { } next)
                yield return new(turret.Turret, level, bought + 1, next);
        }
    }

    private static IEnumerable<Purchase> OfPowerUp(HangarItemSO powerUp, int owned) =>
        owned < powerUp.Upgrades.Length ? [new(powerUp.Turret, null, owned, powerUp.Upgrades[owned])] : [];
}
