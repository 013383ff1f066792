/*
 * Checks how a level is won or lost, what a battle may change in its configuration, and that a
 * finished battle leaves nothing behind. The tests of victory and defeat use the local Start,
 * which counts wins through the static OnWon event. They then let enemies arrive or call
 * LevelManager directly. The last test compares the sizes of the static registries before and
 * after a scene is replaced.
 */
using System.Runtime.CompilerServices;
using static Redoubt.Game.EnemyType;
using static Redoubt.Tests.SmallLevel;

namespace Redoubt.Tests;

public sealed class LevelManagerTests
{
    private int wins;

    [Fact]
    public void Clearing_the_last_wave_wins_once_and_no_defeat_can_follow()
    {
        using var battle = Start(new SmallLevel { Health = 1, Waves = [Attack(Jeep)] });
        battle.Driver.WaitUntil(() => EnemyECS.enemyList.Count == 1);
        battle.Hurt(0, SmallRecords.EnemyHealth);
        battle.Ticks(1);
        // The tick before has already won the battle, so this second call must not raise OnWon
        // again, and the loss after it must leave the health at 1.
        battle.Level.Win();
        battle.Level.HealthLose();
        Assert.Equal((1, 1, false), (wins, battle.Level.Config.Health, Tickmanager.ingame));
    }

    /// <summary>
    /// Both jeeps belong to one wave and the base has one point. The second arrival must neither
    /// lower the health further nor repeat the defeat clip, and the emptied wave must not count as
    /// won.
    /// </summary>
    [Fact]
    public void Two_arrivals_in_one_step_stop_at_zero_and_the_cleared_wave_is_no_victory()
    {
        using var battle = Start(new SmallLevel { Health = 1, Waves = [$"{Attack(Jeep)}, {Attack(Jeep)}"] });
        var defeats = 0;
        Sound.Played += clip => defeats += clip == "Uncertain" ? 1 : 0;
        battle.Driver.WaitUntil(() => battle.Spawner._remainedEnemy == 0);
        Assert.Equal((0, 1, 0), (battle.Level.Config.Health, defeats, wins));
    }

    [Fact]
    public void The_opponents_base_stops_at_zero_too()
    {
        using var battle = Start(new SmallLevel { Health = 1 });
        battle.Level.EnemyHealthLoose();
        battle.Level.EnemyHealthLoose();
        Assert.Equal((0, 1), (battle.Level.Health2, wins));
    }

    [Fact]
    public void The_garrison_cries_in_turn_and_curses_when_little_health_is_left()
    {
        using var battle = Start(new SmallLevel { Health = 5 });
        var heard = new List<string>();
        Sound.Played += heard.Add;
        for (var i = 0; i < 4; i++) battle.Level.HealthLose();
        // The four losses leave 4, 3, 2 and 1 health; the angry clips begin at 3 and take turns.
        Assert.Equal(["Cry 1", "Anger 9", "Anger 10", "Anger 8"], heard);
    }

    /// <summary>
    /// The hangar entry lowers the Cannon's upgrade limit from 3 to 1 in the battle's copy alone.
    /// While rollback is set, the 500 is ignored, so the money stays at 1000 - 40 = 960.
    /// </summary>
    [Fact]
    public void A_battle_changes_only_its_copy_of_the_level_and_nothing_during_a_replay()
    {
        using var battle = SmallBattle.Start(prepare: () => GameStateManager.State.Seasons[0].HangarTurrets["Cannon"] = [0]);
        battle.Level.UpdateMoney(-40);
        Tickmanager.rollback = true;
        battle.Level.UpdateMoney(500);

        var (copy, record) = (battle.Level.Config, LevelConfigSO.Load("Level-002"));
        Assert.Equal((960, 1), (copy.Money, copy.GetTurretLimitationByName("Cannon").Upgrade));
        Assert.Equal((1000, 3), (record.Money, record.GetTurretLimitationByName("Cannon").Upgrade));
    }

    [Fact]
    public void Nothing_of_one_battle_is_kept_by_the_next()
    {
        using var battle = SmallBattle.Start();
        var registries = Registries();
        var scene = PlayALittle(battle);
        battle.Open("Level-002");
        battle.Driver.Wait(3);

        Assert.Equal(registries, Registries());
        // Collects the old scene unless something still refers to it; a surviving weak reference
        // means a leak.
        GC.Collect();
        Assert.False(scene.IsAlive);
    }

    private static int[] Registries() =>
    [
        EmptyCell.AllEmpties.Count, EmptyCell.AvailableEmpties.Count, EmptyCell.DisabledEmpties.Count,
        PathCell.AvailablePaths.Count,
        ObstacleDamageable.allObstacles.Count, ObstacleDamageable.changed.Count, ObstacleDamageable.disabled.Count,
        ObstacleCell.AvailableObstacles.Count, TurretCell.AvailableTurrets.Count, Waypoint.Waypoints.Count,
        EnemyECS.enemyList.Count,
    ];

    /// <summary>
    /// Must not be inlined: a reference to the scene root left in the caller's frame could keep the
    /// old scene alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayALittle(SmallBattle battle)
    {
        // These steps leave entries in as many registries as possible: an enemy, a turret, a
        // destroyed and a damaged obstacle, and two tapped cells.
        battle.Spawn(x: -2);
        battle.Build("MG", -1, 1);
        battle.ObstacleAt(-3, 2).TakeDamage(SmallRecords.ObstacleHealth, false, true);
        battle.ObstacleAt(-1, 2).TakeDamage(1, false, true);
        battle.Tap(-1, 2);
        battle.Tap(0, -1);
        battle.Driver.Wait(1);
        return new WeakReference(SceneDirector.Current.Root);
    }

    private SmallBattle Start(SmallLevel level)
    {
        var battle = SmallBattle.Start(level);
        LevelManager.OnWon += () => wins++;
        return battle;
    }
}
