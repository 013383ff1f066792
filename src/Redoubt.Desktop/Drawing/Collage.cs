using System.Collections.Concurrent;
using SkiaSharp;

namespace Redoubt.Desktop;

/// <summary>Paints a baked sprite by rasterising each different piece once and stamping it wherever it occurs.</summary>
public sealed class Collage : IDisposable
{
    /// <summary>Only flat colours and soft washes are stretched further, and more pixels add nothing to those.</summary>
    private const float MostStretch = 1.5f;

    private readonly ConcurrentDictionary<RasterKey, SKImage> stamps = new();
    private readonly BakedSprite baked;
    private readonly RasterKey[] keys;

    public Collage(BakedSprite baked, float density, Rasteriser rasteriser)
    {
        this.baked = baked;
        keys = [.. baked.Pieces.Select(piece => RasterKey.For(piece.Sprite, Material.Default, density * StretchOf(piece)))];
        Parallel.ForEach(keys.Distinct().ToArray(), key =>
        {
            using var raster = rasteriser.Rasterise(key);
            stamps[key] = raster.ToImage();
        });
    }

    /// <summary>Several threads may each paint their own tile at once.</summary>
    public void Paint(SKCanvas canvas)
    {
        // Smoothed edges would let the background through between tiles that abut.
        using var paint = new SKPaint { IsAntialias = false };
        var visible = canvas.LocalClipBounds;
        for (var i = 0; i < keys.Length; i++)
        {
            var piece = baked.Pieces[i];
            var (y, reach) = (baked.Size.Y - piece.Center.Y, piece.Size.Length() / 2);
            if (!SKRect.Inflate(visible, reach, reach).Contains(piece.Center.X, y)) continue;

            canvas.Save();
            canvas.Translate(piece.Center.X, y);
            canvas.RotateDegrees(-piece.Rotation);
            canvas.Scale(piece.Size.X, piece.Size.Y);
            Stamp(canvas, stamps[keys[i]], piece.Tint, paint);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var stamp in stamps.Values) stamp.Dispose();
        NativeHeap.ReturnFreePages();
    }

    private static float StretchOf(BakedSprite.Piece piece) =>
        MathF.Min(DrawList.UnitsPerArtUnit(piece.Sprite, piece.Size), MostStretch);

    private static void Stamp(SKCanvas canvas, SKImage stamp, Color tint, SKPaint paint)
    {
        using var filter = tint.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode((SKColor)new SKColorF(tint.R, tint.G, tint.B), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        paint.ColorF = new SKColorF(1, 1, 1, tint.A);
        var picture = new SKRect(Raster.Gutter, Raster.Gutter, stamp.Width - Raster.Gutter, stamp.Height - Raster.Gutter);
        canvas.DrawImage(stamp, picture, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
