namespace Redoubt.Game;

/// <summary>One live enemy. It is addressed by its index in its side's list together with its <see cref="fixedIndex"/>.</summary>
public struct EnemyVar(int identity)
{
    public uint spawnedFrame;

    /// <summary>Its identity within its side, which stays the same when its index shifts.</summary>
    public int fixedIndex = identity;

    public int typeIndex;

    /// <summary>The point it is heading for, in <see cref="EnemyECS.wayPoints"/>.</summary>
    public int pointIndex;

    /// <summary>Its path's position in <see cref="Waypoint.Waypoints"/>, which is not the path's id.</summary>
    public int wayPointIndex;

    public Vector2 pos;

    /// <summary>The share of its speed that is taken away.</summary>
    public float slowDown;

    /// <summary>The <see cref="FrameDependent.index"/> of the turret that slows it, or -1.</summary>
    public int slowDownIndex = -1;

    public float health;
    public float maxHealth;

    /// <summary>The distance it has left to go. Guns aim at the lowest.</summary>
    public float priority;

    /// <summary>Ticks of burning left.</summary>
    public int FireExtraPowerDuration;

    /// <summary>Damage in each tick of burning.</summary>
    public float FireExtraPowerDamage;

    /// <summary>Whether it is of one of the categories, and any of it lies within a circle.</summary>
    public readonly bool IsCaught(EnemyCategory categories, Vector2 center, float radius)
    {
        ref readonly var kind = ref EnemyECS.enemyProps[typeIndex];
        return (kind.category & categories) != 0 && Vector2.Distance(pos, center) - kind.Radius <= radius;
    }

    public override readonly string ToString() =>
        FormattableString.Invariant($"\ttypeIndex:{typeIndex}\n\tpos:{pos}\n\thp:{health}\n\tspawnedFrame:{spawnedFrame}\n");
}
