using SkiaSharp;

namespace Redoubt.Desktop;

/// <summary>Turns every kind of sprite into pixels, on any thread.</summary>
public sealed class Rasteriser(SvgLibrary svgs)
{
    // Every translucent SVG element is painted through a layer as large as the clip, so small tiles are several times faster.
    private const int TileSide = 160;

    public Raster Rasterise(RasterKey key)
    {
        var raster = new Raster(key.Width, key.Height);
        try
        {
            Paint(key.Sprite, raster);
        }
        catch (Exception e)
        {
            Log.Exception(new InvalidOperationException($"Sprite '{key.Sprite.Name}' could not be painted", e));
        }

        Recolouring.Apply(key.Material, raster.Pixels);
        raster.Finish();
        return raster;
    }

    private void Paint(Sprite sprite, Raster raster)
    {
        switch (sprite)
        {
            case VectorSprite vector:
                PaintInTiles(sprite, raster, canvas => svgs.Paint(vector, canvas));
                break;
            case BakedSprite baked:
                using (var collage = new Collage(baked, raster.Picture.Width / sprite.Size.X, this))
                    PaintInTiles(sprite, raster, collage.Paint);
                break;
            case PaintedSprite painted:
                // Several sizes of one sprite may be wanted at once, and its painter need not be ready for that.
                lock (painted) raster.Paint(SKRectI.Create(raster.Width, raster.Height), sprite.Size, painted.Paint);
                break;
            default:
                raster.Pixels.Fill(uint.MaxValue);
                break;
        }
    }

    private static void PaintInTiles(Sprite sprite, Raster raster, Action<SKCanvas> paint)
    {
        var (columns, rows) = ((raster.Width - 1) / TileSide + 1, (raster.Height - 1) / TileSide + 1);
        Parallel.For(0, columns * rows, tile =>
            raster.Paint(
                SKRectI.Create(tile % columns * TileSide, tile / columns * TileSide, TileSide, TileSide), sprite.Size, paint));
    }
}
