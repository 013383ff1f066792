using static Redoubt.Game.UpgradesInfo;

namespace Redoubt.Game;

/// <summary>Works a turret's stats out from its record's level table and the sub-upgrades bought in the hangar.</summary>
public abstract class LevelledUpgrade : BaseTurretUpgrade
{
    protected const string InvalidKey = "Invalid Upgrade Key";

    /// <summary>Per turret, the number of sub-upgrades bought under each level.</summary>
    protected virtual Dictionary<string, List<int>> Hangar => GameStateManager.CurrentSeason.HangarTurrets;

    protected virtual bool HasBasePerLevel => true;

    protected virtual bool AnnouncesUpgrades => true;

    public override void Init() => EnterLevel(0);

    /// <summary>Does nothing at the last level.</summary>
    public override void Upgrade()
    {
        if (IsAtLastLevel) return;
        EnterLevel((byte)(Level + 1));
        if (AnnouncesUpgrades) base.Upgrade();
    }

    protected virtual void EnterLevel(byte level)
    {
        Level = level;
        SetProperty();
        TurretParts.ShowLevel(Owner, TurretParts.Head, level);
        if (HasBasePerLevel) TurretParts.ShowLevel(Owner, TurretParts.Base, level);
    }

    /// <summary>Makes the stats neutral, so that the first entry of the table sets them and the others are factors.</summary>
    protected abstract void ResetStats();

    /// <summary>Applies one value other than the radius. False for a key that means nothing to this turret.</summary>
    protected abstract bool TryApply(KeyEnum key, float value);

    protected abstract void SetRadius(float radius);

    protected virtual void ReportInvalidKey() => Log.Error(InvalidKey);

    private void SetProperty()
    {
        ResetStats();
        CurrentRadius = 1;
        var bought = Hangar.GetValueOrDefault(Turret.Name)?.ElementAtOrDefault(Level) ?? 0;
        foreach (var pair in Turret.UpgradesInfoList[Level].Upgrade.Take(bought + 1).SelectMany(entry => entry.Sub))
        {
            if (pair.key == KeyEnum.Radius) CurrentRadius *= pair.Value;
            else if (!TryApply(pair.key, pair.Value)) ReportInvalidKey();
        }

        SetRadius(CurrentRadius);
    }
}
