/*
 * Advances the enemies of both sides by one tick: Tick removes the dead, then moves the living,
 * and leaves the decision of a network duel to the end. RemoveDead and MoveAll walk a side's list
 * through a span and hand each departure to Remove, which shortens that list, so both then step
 * back by one and take a new span. Move handles a single record, and Burn works off its fire on
 * the way.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Redoubt.Game;

// The enemies' share of a simulation step. It works on the records in place and allocates nothing.
public sealed partial class EnemyECS
{
    /// <summary>A point counts as reached from this far away.</summary>
    private const float Reach = 0.05f;

    private const float ReachSquared = 0.0025f;

    public override void Tick()
    {
        if (!Tickmanager.ingame) return;

        // Both clients of a network duel run the two sides in the same order: the first seat's first.
        var first = NetcodeManager.SideActingFirst;
        // Whoever ran out of health since the last removal leaves here as a kill, before it could
        // still move into the base.
        RemoveDead(first);
        RemoveDead(!first);
        MoveAll(first, IsFrozen(first));
        if (PlayMode.PlaysBothSides) MoveAll(!first, IsFrozen(!first));
        // Decided only after both sides have moved, so that this tick's losses on either side
        // count.
        if (PlayMode.IsNetworkDuel) LevelManager.Instance.Required().DecideDuel();
    }

    /// <summary>Only the player's own enemies can be held still.</summary>
    private static bool IsFrozen(bool isPlayer1) => isPlayer1 && WaveSpawner.Instance is { IsStop: > 0 };

    private static void RemoveDead(bool isPlayer1)
    {
        var enemies = CollectionsMarshal.AsSpan(ListOf(isPlayer1));
        for (var index = 0; index < enemies.Length; index++)
        {
            if (enemies[index].health > 0) continue;
            // Remove gets the old index, and the decrement makes the loop visit it again: with 3
            // dead, the former 4 has moved into 3 and is checked next.
            Remove(isPlayer1, index--, reachedEnd: false, teleported: false);
            enemies = CollectionsMarshal.AsSpan(ListOf(isPlayer1));
        }
    }

    private static void MoveAll(bool isPlayer1, bool isFrozen)
    {
        var enemies = CollectionsMarshal.AsSpan(ListOf(isPlayer1));
        for (var index = 0; index < enemies.Length; index++)
        {
            if (Move(ref enemies[index], index, isPlayer1, isFrozen)) continue;
            Remove(isPlayer1, index--, reachedEnd: true, teleported: false);
            enemies = CollectionsMarshal.AsSpan(ListOf(isPlayer1));
        }
    }

    /// <summary>Returns false when the enemy has reached the base.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Move(ref EnemyVar enemy, int index, bool isPlayer1, bool isFrozen)
    {
        ref readonly var kind = ref enemyProps[enemy.typeIndex];
        var isOnLastLeg = enemy.pointIndex == wayPointLastIndex[enemy.wayPointIndex];
        // On the last leg the distance is taken from the last point but one: an enemy 1 cell long,
        // with a box.Y of 0.5, has arrived once it is 0.45 past that point.
        if (isOnLastLeg && Vector2.Distance(wayPoints[enemy.pointIndex - 1], enemy.pos) >= kind.box.Y - Reach) return false;
        if (enemy.FireExtraPowerDuration > 0 || enemy.FireExtraPowerDamage != 0) Burn(ref enemy, index, isPlayer1);

        var ahead = wayPoints[enemy.pointIndex] - enemy.pos;
        if (ahead.LengthSquared() < ReachSquared)
        {
            if (isOnLastLeg) return false;
            (isPlayer1 ? OnWaypointChanged : OnWaypointChanged2)?.Invoke(index);
            ahead = wayPoints[++enemy.pointIndex] - enemy.pos;
        }

        // A freeze holds back only the position; arrival, burning and the switch to the next point
        // have already been dealt with.
        if (isFrozen) return true;
        // The division leaves only the direction. With a speed of 0.04 and a slowDown of 0.25, the
        // step is 0.03 cells.
        var velocity = (1 - enemy.slowDown) * (ahead * (1 / ahead.Length()) * kind.speed);
        var next = Utilities.Round(PositionDecimals, enemy.pos + velocity);
        // Measured to the rounded position, so that the distance left matches the way really
        // covered.
        enemy.priority -= Vector2.Distance(enemy.pos, next);
        enemy.pos = next;
        return true;
    }

    private static void Burn(ref EnemyVar enemy, int index, bool isPlayer1)
    {
        // A duration of 3 hurts in three ticks; in the fourth, the leftover damage brings the
        // enemy here once more to put the flame out.
        if (isPlayer1 && enemy.FireExtraPowerDuration > 0)
        {
            TakeDamage(index, enemy.FireExtraPowerDamage, enemy.fixedIndex);
            enemy.FireExtraPowerDuration--;
            return;
        }

        if (isPlayer1) EnemyRenderManager.Instance?.SetActiveFire(index, false);
        enemy.FireExtraPowerDamage = 0;
    }
}
