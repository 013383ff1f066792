/*
 * Checks zooming, dragging and the limits of the battle camera by comparing rectangles in world
 * coordinates. Each case gets its own small battle, started by the field and ended by Dispose.
 * Seen and Zone are worked out afresh at every read, so they follow the camera as it moves.
 */
namespace Redoubt.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly SmallBattle battle = SmallBattle.Start();

    private static Camera View => Camera.Main!;
    private static Rect Seen => new(View.ScreenToWorld(Vector2.Zero), View.ScreenToWorld(Screen.Size));
    private static Rect Zone => View.Owner.Require<CameraController>().Zone;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_wheel_zooms_around_the_cursor_and_a_drag_carries_the_ground_along()
    {
        var (cursor, size) = (new Vector2(800, 300), View.Size);
        // The world point under the cursor is the reference: zooming must leave it there, and
        // dragging must bring it under the target.
        var ground = View.ScreenToWorld(cursor);
        battle.Driver.TurnWheel(cursor, 1);
        Assert.InRange(View.Size / size, 0.8f, 0.95f);
        Assert.True(Vector2.Distance(ground, View.ScreenToWorld(cursor)) < 0.01f);

        var target = cursor + new Vector2(15, 12);
        battle.Driver.Drag(cursor, target);
        Assert.True(Vector2.Distance(ground, View.ScreenToWorld(target)) < 0.01f);
    }

    [Fact]
    public void No_gesture_shows_anything_beyond_the_zone()
    {
        // Checked after every step, so a single frame that overshoots and springs back fails as
        // well.
        battle.Driver.Stepped += () => AssertCovers(Zone, Seen);
        battle.Driver.TurnWheel(Screen.Size / 3, 30);
        Assert.Equal(2.8f, View.Size);
        battle.Driver.Drag(Screen.Size / 2, Screen.Size * 5);
        battle.Driver.TurnWheel(Screen.Size * 0.7f, -30);
        // Zoomed out to the limit, the view covers the zone, and the check above has the zone
        // cover the view, so the two coincide.
        AssertCovers(Seen, Zone);
    }

    [Fact]
    public void The_camera_holds_still_until_every_pause_key_is_off()
    {
        var size = View.Size;
        CameraController.SetPause("one", true);
        CameraController.SetPause("other", true);
        // One key is released while the other still holds the camera.
        CameraController.SetPause("one", false);
        battle.Driver.TurnWheel(Screen.Size / 2, 2);
        Assert.Equal(size, View.Size);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void After_a_resize_the_whole_map_still_shows_and_the_ground_fills_the_window(int width, int height)
    {
        // A pinch that is still under way must not take the change of view for a movement of its fingers.
        Input.MovePointer(Screen.Size / 2);
        Input.TurnWheel(-1);
        battle.Driver.Step(2);
        Screen.Resize(width, height);
        battle.Driver.Step(2);
        var cells = SceneDirector.FindAll<BaseCell>();
        Assert.NotEmpty(cells);
        // Takes each cell as a square of side 1 around its position, so a cell cut off at the edge
        // fails too.
        foreach (var cell in cells) AssertCovers(Seen, Rect.Around(cell.Owner.Position, Vector2.One));
        var ground = battle.Driver.Find("Ground");
        AssertCovers(Rect.Around(ground.Position, ground.Require<SpriteView>().Sprite!.Size / Sprite.UnitsPerCell), Seen);
    }

    /// <summary>
    /// Cutting inner by outer leaves it unchanged exactly when outer covers it. The margin absorbs
    /// rounding: an inner edge at 10 still passes against an outer edge at 9.9995.
    /// </summary>
    private static void AssertCovers(Rect outer, Rect inner) => Assert.Equal(inner, outer.Grow(0.001f).Intersect(inner));
}
