using System.Globalization;

namespace Redoubt.Desktop;

/// <summary>The size of a window or frame buffer.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize DefaultWindow => new(1280, 720);
    public static PixelSize SmallestWindow => new(480, 270);
    public static PixelSize LargestWindow => new(8192, 8192);

    /// <summary>Reads a window size such as "1280x720"; null if it is malformed or out of range.</summary>
    public static PixelSize? ParseWindow(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(down, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
        && width >= SmallestWindow.Width && width <= LargestWindow.Width
        && height >= SmallestWindow.Height && height <= LargestWindow.Height
            ? new PixelSize(width, height)
            : null;

    /// <summary>This size, scaled down in proportion if it is wider than <paramref name="maxWidth"/>.</summary>
    public PixelSize NoWiderThan(int maxWidth) =>
        Width <= maxWidth ? this : new(maxWidth, Math.Max(1, Height * maxWidth / Width));

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
