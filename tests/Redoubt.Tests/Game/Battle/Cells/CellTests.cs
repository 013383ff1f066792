/*
 * Checks how map cells and the obstacles on them react to taps, damage and passing enemies. Each
 * test starts its own small battle, acts through the battle helper, its driver or a direct call on
 * an object, and then reads the game's shared state: the build menu, the money and the obstacle
 * lists. Disposing the battle ends it, so no test builds on another.
 */
using static Redoubt.Tests.SmallRecords;

namespace Redoubt.Tests;

public sealed class CellTests
{
    /// <summary>
    /// A press that moves 9 pixels still counts as a tap and one of 11 does not. The successful tap
    /// comes last, because the first two checks need a menu that has not yet been given a cell.
    /// </summary>
    [Fact]
    public void A_tap_opens_the_build_menu_but_a_drag_or_a_read_only_cell_does_not()
    {
        using var battle = SmallBattle.Start();
        var (menu, point) = (EmptyCellContextMenu.Instance!, Camera.Main!.WorldToScreen(new Vector2(0, -1)));
        var cell = EmptyCell.AvailableEmpties.Single(cell => (cell.x, cell.y) == (0, -10));
        battle.Driver.Drag(point, point + new Vector2(11, 0));
        Assert.Null(menu.Cell);

        cell.IsReadOnly = true;
        battle.Driver.TapAt(point);
        Assert.Null(menu.Cell);

        cell.IsReadOnly = false;
        battle.Driver.Drag(point, point + new Vector2(9, 0));
        Assert.Same(cell, menu.Cell);
    }

    [Fact]
    public void A_marked_obstacle_is_shot_away_pays_and_leaves_a_free_cell()
    {
        using var battle = SmallBattle.Start();
        battle.Build("MG", -2, 1);
        var (tree, money) = (battle.ObstacleAt(-3, 2), battle.Level.Config.Money);
        battle.Tap(-3, 2);
        battle.Driver.WaitUntil(() => tree.isDead);
        // The tree is already dead here, so this extra hit must not pay ObstacleValue a second
        // time.
        tree.TakeDamage(10, false, true);

        Assert.Equal(money + ObstacleValue, battle.Level.Config.Money);
        Assert.False(ObstaclePointer.isActive);
        battle.Tap(-3, 2);
        Assert.Equal("EmptyCell(-3.00, 2.00, 0.00)", EmptyCellContextMenu.Instance!.Cell?.Owner.Name);
    }

    /// <summary>
    /// The limit lies between the two rows: 0.04 health left keeps the rock standing and listed in
    /// changed, while 0.02 removes it and lists it in disabled instead.
    /// </summary>
    [Theory]
    [InlineData(0.04f, false)]
    [InlineData(0.02f, true)]
    public void A_last_sliver_of_health_counts_as_none(float left, bool isDestroyed)
    {
        using var battle = SmallBattle.Start();
        var rock = battle.ObstacleAt(-1, 2);
        rock.TakeDamage(ObstacleHealth - left, false, true);
        Assert.Equal(isDestroyed, !rock.Owner.Active);
        Assert.Equal(isDestroyed, ObstacleDamageable.disabled.Contains(rock.allIndex));
        Assert.Equal(isDestroyed, ObstacleDamageable.changed.Count == 0);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_hidden_pickup_drops_once_per_live_event_and_never_without_one(bool hasEvent, int drops)
    {
        using var battle = SmallBattle.Start();
        GameStateManager.State.Event = hasEvent ? new LiveopsEvent() : null;
        var crate = battle.ObstacleAt(1, 2);
        (crate.pwerupPrefab, crate.extraParameterIndex) = (new Template("Prize", _ => { }), "prize");
        // The crate is restored and destroyed twice, so a drop per destruction would give two
        // prizes where one is expected.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            crate.res();
            crate.TakeDamage(ObstacleHealth, false, true);
        }

        Assert.Equal(drops, Driver.FindAll("Prize").Count());
    }

    [Fact]
    public void An_enemy_passes_under_an_overpass_and_later_over_it()
    {
        using var battle = SmallBattle.Start(new SmallLevel
        {
            Map = [",,,,,,", ",,###,", ",,#,#,", "E#+##,", ",,#,,,", ",,#,,,", ",,B,,,", ",,,,,,"],
            Paths = "{Id: 10, Points: [[0, 3], [4, 3], [4, 1], [2, 1], [2, 6]]}",
        });
        EnemyECS.SpawnEnemy(EnemyType.Maus, 0, 0);
        var (overpass, body) = (battle.Driver.Find("Overpass").Position, EnemyRenderManager.enemyList[0].GetSprite().Owner);

        // The path crosses itself at map cell [2, 3], first along the row and later down the
        // column. The last stop, 1.8 below the overpass, shows that the enemy returns to the
        // ground layer.
        foreach (var (offset, layer) in new[] { (0, Layers.Enemy), (0, Layers.EnemyBridge), (-1.8f, Layers.Enemy) })
        {
            battle.Driver.WaitUntil(() => Vector2.Distance(body.Position, overpass + new Vector2(0, offset)) < 0.1f);
            Assert.Equal(layer, body.Layer);
            // Moves the enemy off the spot, or the next wait for the same place would end at once
            // on the first crossing.
            battle.Driver.Wait(0.25f);
        }
    }
}
