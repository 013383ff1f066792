/*
 * Slows enemies of the turret's own side list by writing its strength and index into each enemy's
 * record. Each tick it claims enemies in reach whose slow is weaker than its own, and releases
 * those it holds that have moved out. The upgrade component supplies the radius and strength, and
 * a boost can widen the reach. Disabling the turret releases whatever it still holds.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Game;

/// <summary>Slows the enemies around it. The strongest slow wins, and only the turret that owns a slow lifts it.</summary>
public sealed partial class TimeWarping : FrameDependent, ITurret
{
    private const int NoOwner = -1;

    public TurretDetails? Details;
    public float Radius;

    /// <summary>The share of their speed that enemies lose.</summary>
    public float Percent;

    private float _extraPowerExoergicRadius = 1;

    public TowerType Type => TowerType.timeWarping;

    public bool isPlayer1 { get; set; } = true;

    /// <summary>It was already slowing someone when the last tick began. Only side 1 keeps track.</summary>
    public bool isActive { get; private set; }

    /// <summary>
    /// A view straight into the list's storage, so writes through the refs change the stored
    /// enemies; the list must not grow or shrink while a loop runs over it.
    /// </summary>
    private Span<EnemyVar> Enemies => CollectionsMarshal.AsSpan(EnemyECS.ListOf(isPlayer1));

    public override void Tick()
    {
        var (origin, reach) = (Owner.Position, isPlayer1 ? Radius * _extraPowerExoergicRadius : Radius);
        var holdsSomeone = false;
        foreach (ref var enemy in Enemies)
        {
            // Read before any claim below, so an enemy first caught in this tick counts towards
            // isActive only from the next one.
            var isMine = enemy.slowDownIndex == index;
            if (Vector2.Distance(enemy.pos, origin) <= reach)
            {
                holdsSomeone |= isMine;
                // Strictly weaker, so equal warps don't take enemies from each other. At 0.5 this
                // takes over an enemy slowed by 0.3; once released to 0, the weaker warp can claim
                // it again on its own tick.
                if (enemy.slowDown < Percent) (enemy.slowDown, enemy.slowDownIndex) = (Percent, index);
            }
            else if (isMine)
            {
                Release(ref enemy);
            }
        }

        isActive = isPlayer1 && holdsSomeone;
    }

    /// <summary>
    /// The pool calls this before handing out a turret, so a boost from its last use doesn't carry
    /// over.
    /// </summary>
    public void StartClean() => InactiveExtraPowerExoergic();

    public void ActiveExtraPowerExoergic(float radius) => SetBoost(true, radius);

    public void InactiveExtraPowerExoergic() => SetBoost(false, 1);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ShowIdle();
    }

    protected override void WhenDisabled()
    {
        KillEverything();
        foreach (ref var enemy in Enemies)
        {
            if (enemy.slowDownIndex == index) Release(ref enemy);
        }

        base.WhenDisabled();
    }

    private static void Release(ref EnemyVar enemy) => (enemy.slowDown, enemy.slowDownIndex) = (0, NoOwner);

    private void SetBoost(bool isOn, float radius)
    {
        // Both copies change together: Tick reads the field, while GetRadius multiplies by the
        // upgrade's value.
        Owner.Require<BaseTurretUpgrade>().ExtraPowerRadius = _extraPowerExoergicRadius = radius;
        TurretParts.ShowBoost(Owner, isOn);
    }
}
