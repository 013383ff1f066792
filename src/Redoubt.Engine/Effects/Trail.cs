/*
 * Records the owner's position after each frame, newest first, and draws a quad between each pair
 * of neighbouring points. AfterFrame drops expired points from the end before it adds one, and
 * Draw works from what is left.
 */
namespace Redoubt.Engine;

/// <summary>A ribbon through the places a world object has just been, thinning and fading towards its tail.</summary>
public sealed class Trail : Graphic
{
    private const int MostPoints = 24;

    private readonly (Vector2 Position, double Time)[] points = new (Vector2, double)[MostPoints];
    private int count;

    public float Width { get; set; } = 0.08f;

    /// <summary>How long the ribbon lingers, in game time.</summary>
    public float Seconds { get; set; } = 0.15f;

    public void Clear() => count = 0;

    protected override void WhenDisabled() => Clear();

    protected override void AfterFrame()
    {
        while (count > 0 && Time.Elapsed - points[count - 1].Time > Seconds) count--;
        // An object at rest adds nothing, so its ribbon shrinks as the points expire.
        if (count > 0 && points[0].Position == Owner.Position) return;
        // When all 24 places are taken, 23 points move along and the oldest is lost.
        count = Math.Min(count + 1, MostPoints);
        Array.Copy(points, 0, points, 1, count - 1);
        points[0] = (Owner.Position, Time.Elapsed);
    }

    protected internal override void Draw(DrawList list)
    {
        list.Matrix = list.View;
        for (var i = 1; i < count; i++)
        {
            var across = (points[i].Position - points[i - 1].Position).Direction().Rotated(90) * Width / 2;
            list.Add(
                Sprites.Blank, Material, 1 / Sprite.UnitsPerCell,
                Edge(i - 1, across), Edge(i - 1, -across), Edge(i, -across), Edge(i, across));
        }
    }

    private Corner Edge(int index, Vector2 across)
    {
        // At the default 0.15 seconds, a point 0.05 old has strength 0.67, which scales both its
        // half width and its alpha.
        var strength = Math.Clamp(1 - (float)(Time.Elapsed - points[index].Time) / Seconds, 0, 1);
        return new Corner(points[index].Position + across * strength, Anchor.Center, Color.WithAlpha(Alpha * strength));
    }
}
