using SkiaSharp;

namespace Redoubt.Desktop;

/// <summary>
/// A picture in main memory as premultiplied RGBA, top row first. A gutter around it repeats its edge, so that filtering
/// never reaches a neighbour in the atlas and abutting quads show no seam.
/// </summary>
public sealed class Raster : IDisposable
{
    public const int Gutter = 1;

    private const uint FullAlpha = 0xFF000000;

    private readonly SKBitmap bitmap;

    public Raster(int pictureWidth, int pictureHeight)
    {
        (Width, Height) = (pictureWidth + 2 * Gutter, pictureHeight + 2 * Gutter);
        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap = new SKBitmap(layout, SKBitmapAllocFlags.ZeroPixels);
    }

    /// <summary>With the gutter.</summary>
    public int Width { get; }

    /// <summary>With the gutter.</summary>
    public int Height { get; }

    public SKRect Picture => new(Gutter, Gutter, Width - Gutter, Height - Gutter);

    public unsafe Span<uint> Pixels => new((void*)bitmap.GetPixels(), Width * Height);

    public bool IsOpaque { get; private set; }

    /// <summary>
    /// The part that is not wholly clear, with room for filtering, in fractions of the picture from its bottom left.
    /// </summary>
    public Rect Inked { get; private set; }

    /// <summary>Paints one tile of the pixels, in the art units of a sprite that fills the picture.</summary>
    public void Paint(SKRectI tile, Vector2 artSize, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(tile);
        canvas.Translate(Gutter, Gutter);
        canvas.Scale(Picture.Width / artSize.X, Picture.Height / artSize.Y);
        paint(canvas);
    }

    /// <summary>Fills the gutter once all painting is done.</summary>
    public void Finish()
    {
        var pixels = Pixels;
        for (var row = Width; row < pixels.Length - Width; row += Width)
            (pixels[row], pixels[row + Width - 1]) = (pixels[row + 1], pixels[row + Width - 2]);
        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels[^(2 * Width)..^Width].CopyTo(pixels[^Width..]);
        IsOpaque = !pixels.ContainsAnyInRange(0u, FullAlpha - 1);
        Inked = MeasureInk();
    }

    public SKImage ToImage()
    {
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose() => bitmap.Dispose();

    private Rect MeasureInk()
    {
        var (left, right, top, bottom) = (Width, 0, Height, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return left < right ? new Rect(FractionAt(left - 1, bottom + 1), FractionAt(right + 1, top - 1)) : default;

        Vector2 FractionAt(int x, int y) => Vector2.Clamp(
            new Vector2((x - Picture.Left) / Picture.Width, (Picture.Bottom - y) / Picture.Height), Vector2.Zero, Vector2.One);
    }
}
