namespace Redoubt.Game;

/// <summary>A turret that a level lists, and what the hangar asks before it can be built.</summary>
public readonly record struct TurretOffer(TurretStanding Standing, HangarItemSO.SubUpgrade? FirstLevel)
{
    public static TurretOffer Of(LevelConfigSO.LimitationInfo limit)
    {
        if (limit.Upgrade < 1) return new(TurretStanding.Barred, null);
        var name = limit.Turret.Name;
        if (GameStateManager.CurrentSeason.HangarTurrets.GetValueOrDefault(name) is { Count: > 0 }) return new(TurretStanding.Owned, null);
        if (SceneManagerSO.Instance.GetCurrentHangarInfo().ItemFor(name)?.Upgrades.FirstOrDefault() is not { } first)
            return new(TurretStanding.Barred, null);
        return new(first.IsOnSale() ? TurretStanding.ForSale : TurretStanding.Later, first);
    }

    /// <summary>The price of the first level, or the level of the season from which it is sold; empty otherwise.</summary>
    public string Text => Standing switch
    {
        TurretStanding.ForSale => HangarTill.PriceText(FirstLevel.Required().PriceType, FirstLevel.Required().Price),
        TurretStanding.Later =>
            TextLocalizer.GetStringFromMainTable("HANGAR_UNLOCK_LEVEL_MSG", FirstLevel.Required().GetUnlockLevel),
        _ => "",
    };
}
