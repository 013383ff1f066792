/*
 * Checks the battlefield in running scenes: that the cells of each level can be reached by a tap,
 * and that a duel's field is laid out fairly. The first test walks the whole catalogue with one
 * driver, and the second uses a small duel level.
 */
namespace Redoubt.Tests;

public sealed class BattlefieldTests
{
    [Fact]
    public void On_every_level_every_cell_can_be_tapped_at_the_start_in_any_window()
    {
        using var driver = Driver.Start(new DriverOptions { Player = new Player() });
        foreach (var level in BattleCatalogue.LevelNames)
        {
            driver.Open(level);
            foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
            {
                Screen.Resize(width, height);
                driver.Step();
                // A cell is hidden if its centre lies outside the window, or if a tap there hits
                // nothing or something at another position. The "is var" pattern always matches
                // and only names the point.
                var hidden = SceneDirector.FindAll<BaseCell>().Select(cell => cell.Owner).Where(cell =>
                    Driver.ScreenPointOf(cell) is var point
                    && (!Screen.Rect.Contains(point) || HitTest.At(point)?.Position != cell.Position));
                Assert.Empty(hidden);
            }
        }
    }

    [Fact]
    public void A_duel_gives_the_opponent_the_mirror_image_and_keeps_a_cell_under_each_obstacle()
    {
        using var battle = SmallBattle.Start(new SmallLevel { Name = "Duel-001" });
        var (own, opponents) = (Waypoint.GetWayPoint(10)!.Points, Waypoint.GetWayPoint(11)!.Points);
        // The mirror is through the origin, so (x, y) becomes (-x, -y). The last points are left
        // out; the opponent's is checked below.
        Assert.Equal(own.SkipLast(1).Select(point => -point), opponents.SkipLast(1));

        // The computer can open its portal only on a road cell, however late it leaves it.
        Assert.Contains(PathCell.AvailablePaths, cell => Vector2.Distance(cell.Owner.Position, opponents[^1]) < 0.5f);
        Assert.All(PathCell.AvailablePaths, cell => Assert.Equal(cell.y > 0, cell.isPlayer1));

        // Counted before the obstacle falls: its cell is in the list all along, so the count must
        // not change.
        var (tree, cells) = (battle.ObstacleAt(-3, 1), EmptyCell.AllEmpties.Count);
        Assert.Single(EmptyCell.AllEmpties, cell => cell.obstacle == tree.MyObstacleCell);
        tree.TakeDamage(SmallRecords.ObstacleHealth, false, true);
        Assert.Equal(cells, EmptyCell.AllEmpties.Count);
        Assert.True(Driver.Shows("Collapse"));
    }
}
