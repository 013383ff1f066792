namespace Redoubt.Engine;

/// <summary>One frame's quads, back to front. Graphics write to it in their own local space.</summary>
public sealed class DrawList
{
    private Quad[] quads = new Quad[4096];
    private int count;

    public static Rect WholeSprite => new(Vector2.Zero, Vector2.One);

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    /// <summary>From the space of the graphic being drawn to screen pixels.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Screen pixels per local unit of the graphic being drawn, brief scale animations left out.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>From the world to screen pixels; on a canvas, whose world is the screen, the identity.</summary>
    internal Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Screen pixels per world unit, or per canvas unit on a canvas.</summary>
    internal float ViewPixelsPerUnit { get; set; } = 1;

    /// <summary>Multiplies the alpha of everything added.</summary>
    public float Opacity { get; set; } = 1;

    public Rect Clip { get; set; }

    public void Clear(Rect screen)
    {
        Array.Clear(quads, 0, count);
        count = 0;
        (Matrix, PixelsPerUnit, Opacity, Clip) = (Matrix3x2.Identity, 1, 1, screen);
    }

    /// <summary>Stretches a whole sprite over a local rectangle.</summary>
    public void Add(Sprite sprite, Rect area, Color color, Material material = Material.Default) =>
        Add(sprite, area, WholeSprite, UnitsPerArtUnit(sprite, area.Size), color, color, material);

    /// <summary>
    /// Draws the part <paramref name="uv"/> of a sprite, shaded from the bottom edge's colour to the top edge's.
    /// </summary>
    public void Add(Sprite sprite, Rect area, Rect uv, float unitsPerArtUnit, Color bottom, Color top, Material material) =>
        Add(sprite, material, unitsPerArtUnit,
            new Corner(area.Min, uv.Min, bottom),
            new Corner(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), bottom),
            new Corner(area.Max, uv.Max, top),
            new Corner(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), top));

    /// <summary>Adds a quad whose corners are in local space, unless it is invisible or off the screen.</summary>
    public void Add(Sprite sprite, Material material, float unitsPerArtUnit, Corner a, Corner b, Corner c, Corner d)
    {
        if (Opacity * (a.Color.A + c.Color.A) <= 0) return;
        (a, b, c, d) = (ToScreen(a), ToScreen(b), ToScreen(c), ToScreen(d));
        var bounds = new Rect(
            Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
        if (!bounds.Overlaps(Clip) || bounds.Width <= 0 || bounds.Height <= 0) return;

        if (count == quads.Length) Array.Resize(ref quads, count * 2);
        ref var quad = ref quads[count++];
        (quad.Sprite, quad.Material, quad.Density, quad.Clip) = (sprite, material, unitsPerArtUnit * PixelsPerUnit, Clip);
        (quad.A, quad.B, quad.C, quad.D) = (a, b, c, d);
    }

    /// <summary>Local units per art unit for a sprite shown at the given size.</summary>
    public static float UnitsPerArtUnit(Sprite sprite, Vector2 size) =>
        MathF.Max(MathF.Abs(size.X) / sprite.Size.X, MathF.Abs(size.Y) / sprite.Size.Y);

    private Corner ToScreen(Corner corner) =>
        new(Vector2.Transform(corner.Position, Matrix), corner.Uv, corner.Color.WithAlpha(corner.Color.A * Opacity));
}
