using SkiaSharp;

namespace Redoubt.Desktop;

/// <summary>Turns every kind of sprite into pixels, on any thread.</summary>
public sealed class Rasteriser(SvgLibrary svgs)
{
    private const int RowsPerBand = 128;

    /// <summary>Half the processors are left to the game, which may be running meanwhile.</summary>
    private static int MaxBands => Math.Max(1, Environment.ProcessorCount / 2);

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
                PaintInBands(sprite, raster, canvas => svgs.Paint(vector, canvas));
                break;
            case BakedSprite baked:
                using (var collage = new Collage(baked, raster.Picture.Width / sprite.Size.X, this))
                    PaintInBands(sprite, raster, collage.Paint);
                break;
            case PaintedSprite painted:
                // Several sizes of one sprite may be wanted at once, and its painter need not be ready for that.
                lock (painted) raster.Paint(sprite.Size, painted.Paint);
                break;
            default:
                raster.Pixels.Fill(uint.MaxValue);
                break;
        }
    }

    private static void PaintInBands(Sprite sprite, Raster raster, Action<SKCanvas> paint)
    {
        var bands = Math.Clamp(raster.Height / RowsPerBand, 1, MaxBands);
        Parallel.For(0, bands, band => raster.Paint(sprite.Size, paint, band, bands));
    }
}
