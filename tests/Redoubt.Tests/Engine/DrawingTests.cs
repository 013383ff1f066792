/*
 * Draws small scenes into a DrawList and checks the quads that come out: their order, the area
 * they cover, and that a steady frame allocates nothing. Place and Named build sprites whose names
 * can be read back from the quads, which is how the order is checked. The list is shared by the
 * draws of a test, so after Stage.Draw it has to hold the latest frame alone.
 */
namespace Redoubt.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly Driver driver = Driver.StartEmpty(new DriverOptions { ScreenSize = (1920, 1080) });
    private readonly DrawList list = new();

    private static SceneObject Root => SceneDirector.Current.Root;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_world_is_drawn_by_layer_then_order_then_hierarchy_and_canvases_over_it()
    {
        Root.Add(new Camera());
        Root.Child("Canvas").Add(new Canvas()).Owner.Add(new Image { Sprite = Named("canvas") });
        // Layer 5 puts this after the default layer in spite of its order of -100. Its child has
        // order -1 and is still expected before it, so a child's order counts relative to its
        // parent, not as an absolute number.
        var air = Place(Root, "air", new Layer("Air", 5), -100);
        Place(air, "under air", null, -1);
        Place(Root, "second", null, 2);
        Place(Root, "first", null, 1);
        // Shares order 2 with "second", so its later place among the children decides.
        Place(Root, "third", null, 2);
        Place(Root, "ground", new Layer("Ground", -5), 100);
        Place(Root, "off screen", null, 0).Position = new Vector2(100, 0);

        Stage.Draw(list);

        Assert.Equal(["ground", "first", "second", "third", "under air", "air", "canvas"],
            list.Quads.ToArray().Select(quad => quad.Sprite.Name));
    }

    [Theory]
    [InlineData(FillStyle.FromLeft, 0.3f, 0.3f)]
    [InlineData(FillStyle.Radial, 0, 0)]
    [InlineData(FillStyle.Radial, 0.375f, 0.375f)]
    [InlineData(FillStyle.RadialRemainder, 0.25f, 0.75f)]
    public void A_fill_covers_its_share_of_the_box(FillStyle style, float fill, float share)
    {
        Root.Add(new Canvas()).Owner.Child("Bar")
            .Add(new Image { FillStyle = style, Fill = fill }).Owner.Box.Size = new Vector2(100);

        Stage.Draw(list);

        // Adds up two triangles for each quad, so the check holds however the fill is divided: a
        // RadialRemainder of 0.25 must cover 0.75 of the 100 by 100 box, which is 7500.
        Assert.Equal(share * 100 * 100,
            list.Quads.ToArray().Sum(quad => Area(quad.A, quad.B, quad.C) + Area(quad.A, quad.C, quad.D)), 0.5f);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        Root.Add(new Camera());
        Place(Root, "spinning", null, 0).TweenRotation(360, 1).Forever();
        Root.Child("Smoke").Add(new ParticleEmitter { Sprite = Sprites.Blank, Rate = 30, PlayOnEnable = true });
        var row = Root.Child("Canvas").Add(new Canvas()).Owner.Child("Row").Add(new LineLayout()).Owner;
        row.Child("Button").Add(new Button()).Owner.Add(new Image()).Owner.Box.Size = new Vector2(100);
        Input.MovePointer(Screen.Size / 2);

        // Stepping and drawing are measured together, with a tween, particles, a layout and a
        // button under the pointer all live, so an allocation in any of these paths shows.
        Assert.Equal(0, Allocations.Least(RunFrames));
    }

    /// <summary>
    /// Half the length of the cross product of two edges; the absolute value makes the winding
    /// irrelevant, and a collapsed triangle adds zero.
    /// </summary>
    private static float Area(Corner a, Corner b, Corner c) =>
        MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position)) / 2;

    private static VectorSprite Named(string name) => new(name, new Vector2(64), "");

    private static SceneObject Place(SceneObject parent, string name, Layer? layer, int order)
    {
        var placed = parent.Child(name).Add(new SpriteView { Sprite = Named(name) }).Owner;
        (placed.Layer, placed.Order) = (layer, order);
        return placed;
    }

    private void RunFrames()
    {
        for (var i = 0; i < 30; i++)
        {
            driver.Step();
            Stage.Draw(list);
        }
    }
}
