using System.Drawing;

namespace Redoubt.Desktop;

/// <summary>All the game's textures. Pages are made as rasters need room and unloaded as they empty.</summary>
public sealed class Atlas : IDisposable
{
    private const int PageSide = 2048;
    private const int MaxSharedSide = 640;

    private readonly List<AtlasPage> pages = [];

    public int TextureCount => pages.Count;

    /// <summary>How many pixels the rasters take up in all.</summary>
    public long PixelsInUse { get; private set; }

    public static bool NeedsOwnTexture(RasterKey key) => Math.Max(key.Width, key.Height) > MaxSharedSide;

    /// <summary>Sets room aside for a raster, without uploading it.</summary>
    public AtlasRegion Reserve(RasterKey key, Raster raster)
    {
        var (page, area) = NeedsOwnTexture(key)
            ? (Keep(new AtlasPage(raster.Width, raster.Height)), new Rectangle(0, 0, raster.Width, raster.Height))
            : FindSharedRoom(raster.Width, raster.Height);
        PixelsInUse += area.Width * area.Height;
        return new AtlasRegion(page, area, raster.IsOpaque, raster.Inked);
    }

    public void Remove(AtlasRegion region)
    {
        PixelsInUse -= region.Area.Width * region.Area.Height;
        if (!region.Page.GiveBack(region.Area)) return;
        pages.Remove(region.Page);
        region.Page.Dispose();
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private (AtlasPage, Rectangle) FindSharedRoom(int width, int height)
    {
        foreach (var page in pages)
            if (page.Take(width, height) is { } area) return (page, area);
        var fresh = Keep(new AtlasPage(PageSide));
        return (fresh, fresh.Take(width, height)!.Value);
    }

    private AtlasPage Keep(AtlasPage page)
    {
        pages.Add(page);
        return page;
    }
}
