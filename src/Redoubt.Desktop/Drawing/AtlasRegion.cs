using System.Drawing;

namespace Redoubt.Desktop;

/// <summary>Where a raster lies on the graphics card.</summary>
public sealed class AtlasRegion(AtlasPage page, Rectangle area, bool isOpaque, Rect inked)
{
    private readonly Vector2 bottomLeft = new Vector2(area.Left + Raster.Gutter, area.Bottom - Raster.Gutter) / page.Size;
    private readonly Vector2 extent = new Vector2(area.Width - 2 * Raster.Gutter, 2 * Raster.Gutter - area.Height) / page.Size;

    public AtlasPage Page => page;
    public Rectangle Area => area;
    public bool IsOpaque => isOpaque;

    /// <inheritdoc cref="Raster.Inked"/>
    public Rect Inked => inked;

    /// <summary>The number of the frame that last drew it.</summary>
    public long LastUsed { get; set; }

    /// <summary>The texture coordinates of a point given in fractions of the sprite from its bottom left.</summary>
    public Vector2 TextureCoordinates(Vector2 uv) => bottomLeft + uv * extent;

    public void Upload(Raster raster, int firstRow, int rows) =>
        page.Upload(raster.Pixels[(firstRow * raster.Width)..], area with { Y = area.Y + firstRow, Height = rows });
}
