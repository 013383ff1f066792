using static Redoubt.Game.UpgradesInfo;

namespace Redoubt.Dev;

/// <summary>What a turret is for.</summary>
internal enum Role { Gun, Flak, Radar, Warp }

/// <summary>One level of one kind of turret, with the sub-upgrades that the player owns.</summary>
internal sealed class Weapon
{
    public const string AntiAircraftGun = "Anti Aircraft Gun";

    /// <summary>How often a piercing bullet finds one more enemy behind the last.</summary>
    private const float PierceLuck = 0.4f;

    private readonly float shotDamage, shotsPerSecond;

    public Weapon(TurretSO kind, int level)
    {
        (Kind, Level, Role) = (kind, level, RoleOf(kind.Name));
        var bought = GameStateManager.CurrentSeason.HangarTurrets.GetValueOrDefault(kind.Name)?.ElementAtOrDefault(level) ?? 0;
        var values = kind.UpgradesInfoList[level].Upgrade.Take(bought + 1).SelectMany(step => step.Sub)
            .ToLookup(pair => pair.key, pair => pair.Value);
        (Radius, Influence, shotDamage) = (Product(KeyEnum.Radius), Product(KeyEnum.Influence), Product(KeyEnum.Damage));
        var hits = Enumerable.Range(0, Math.Max(1, (int)values[KeyEnum.TargetCount].Sum()))
            .Sum(hit => MathF.Pow(PierceLuck * Product(KeyEnum.ReducePenetration), hit));
        shotsPerSecond = hits / Product(KeyEnum.FireRate);

        float Product(KeyEnum key) => values[key].Aggregate(1f, (product, value) => product * value);
    }

    public TurretSO Kind { get; }

    public int Level { get; }

    public Role Role { get; }

    public float Radius { get; }

    /// <summary>A radar's range factor, or the share of speed that a time warp takes.</summary>
    public float Influence { get; }

    /// <summary>Damage a second that is not wasted, as of the last <see cref="Appraise"/>.</summary>
    public float Firepower { get; private set; }

    public static Role RoleOf(string turret) =>
        turret switch { AntiAircraftGun => Role.Flak, "Radar" => Role.Radar, "TimeWarping" => Role.Warp, _ => Role.Gun };

    public void Appraise(Scout scout) =>
        Firepower = shotDamage * shotsPerSecond * scout.UsefulShare(
            shotDamage, Role == Role.Flak ? EnemyCategory.Aircraft : EnemyCategory.Simple);
}
