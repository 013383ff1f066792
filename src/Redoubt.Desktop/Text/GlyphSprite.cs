using SkiaSharp;

namespace Redoubt.Desktop;

/// <summary>A glyph's shape in white, grown on all sides with round corners.</summary>
internal sealed class GlyphSprite(string name, SKPath path, SKRect bounds, float growth)
    : PaintedSprite(name, new Vector2(bounds.Width, bounds.Height))
{
    /// <summary>Art units in an em.</summary>
    public const float UnitsPerEm = 64;

    /// <summary>In em. Even the letter itself grows a little, so that joined letters overlap and show no seam.</summary>
    private const float FillGrowth = 0.009f;

    /// <summary>In em: clear room around the shape for its soft rim.</summary>
    private const float Margin = 0.06f;

    /// <param name="path">In art units from the glyph's origin, y down.</param>
    public static Glyph GlyphFrom(string name, SKPath path) => new(
        Picture(name, path, FillGrowth),
        Picture($"{name} border", path, Glyph.BorderWidth),
        Picture($"{name} outline", path, Glyph.OutlineWidth));

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * growth * UnitsPerEm);
        canvas.DrawPath(path, paint);
    }

    private static Glyph.Picture Picture(string name, SKPath path, float growth)
    {
        var reach = (growth + Margin) * UnitsPerEm;
        var bounds = SKRect.Inflate(path.TightBounds, reach, reach);
        var area = new Rect(
            new Vector2(bounds.Left, -bounds.Bottom) / UnitsPerEm, new Vector2(bounds.Right, -bounds.Top) / UnitsPerEm);
        return new Glyph.Picture(new GlyphSprite(name, path, bounds, growth), area);
    }
}
