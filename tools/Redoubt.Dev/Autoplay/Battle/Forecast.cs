namespace Redoubt.Dev;

/// <summary>A turret that stands, or might stand, somewhere.</summary>
internal readonly record struct Emplacement(Vector2 Position, Weapon Weapon);

/// <summary>Estimates how well a set of turrets would hold.</summary>
internal sealed class Forecast(Lane[] lanes)
{
    /// <summary>A column keeps a gun busy for longer than one enemy does, by about this many cells of road.</summary>
    private const float ColumnLength = 11;

    /// <summary>A gun that covers less road than this cannot make full use of a column.</summary>
    private const float UsefulCover = 4;

    /// <summary>A gun reaches an enemy when it reaches its edge.</summary>
    private const float EnemyRadius = 0.3f;

    private readonly Dictionary<(Vector2 Position, float Radius), UInt128[]> covers = [];
    private readonly List<Emplacement> radars = [];
    private readonly List<(UInt128[] Cover, float Slow)> warps = [];

    /// <summary>
    /// Against one threat it grows in step with the firepower; against several, the thinnest defence counts most.
    /// </summary>
    public float Strength(List<Emplacement> turrets, Threat[] threats)
    {
        FindSupport(turrets);
        Span<float> damage = stackalloc float[threats.Length];
        foreach (var (position, weapon) in turrets)
        {
            if (weapon.Role is not (Role.Gun or Role.Flak)) continue;
            var cover = Cover(position, weapon.Radius * RadarFactorAt(position) + EnemyRadius);
            for (var i = 0; i < threats.Length; i++)
            {
                var (lane, way, _) = threats[i];
                if (lanes[lane].IsAir == (weapon.Role == Role.Flak))
                    damage[i] += weapon.Firepower * Exposure(lane, cover[lane] & way);
            }
        }

        var risk = 0f;
        for (var i = 0; i < threats.Length; i++)
        {
            var surviving = threats[i].Health / (threats[i].Health + damage[i]);
            risk += threats[i].Health * surviving * surviving;
        }

        return 1 / MathF.Sqrt(risk);
    }

    private void FindSupport(List<Emplacement> turrets)
    {
        radars.Clear();
        warps.Clear();
        foreach (var turret in turrets)
        {
            if (turret.Weapon.Role == Role.Radar) radars.Add(turret);
            if (turret.Weapon.Role == Role.Warp)
                warps.Add((Cover(turret.Position, turret.Weapon.Radius), turret.Weapon.Influence));
        }

        warps.Sort((one, other) => other.Slow.CompareTo(one.Slow));
    }

    private float RadarFactorAt(Vector2 position)
    {
        var factor = 1f;
        foreach (var radar in radars)
        {
            if (Vector2.Distance(radar.Position, position) - Shooter.HalfCell <= radar.Weapon.Radius)
                factor = MathF.Max(factor, radar.Weapon.Influence);
        }

        return factor;
    }

    /// <summary>
    /// The seconds of fire that a stretch gives on a column walking a cell a second. Only the strongest slow counts.
    /// </summary>
    private float Exposure(int lane, UInt128 stretch)
    {
        if (stretch == 0) return 0;
        var seconds = lanes[lane].LengthOf(stretch);
        foreach (var (cover, slow) in warps)
        {
            seconds += lanes[lane].LengthOf(stretch & cover[lane]) * slow / (1 - slow);
            stretch &= ~cover[lane];
        }

        return seconds + ColumnLength * MathF.Min(1, seconds / UsefulCover);
    }

    private UInt128[] Cover(Vector2 position, float radius) =>
        covers.TryGetValue((position, radius), out var known) ? known : covers[(position, radius)] = Survey(position, radius);

    private UInt128[] Survey(Vector2 position, float radius) => Array.ConvertAll(lanes, lane => lane.Within(position, radius));
}
