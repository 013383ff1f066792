namespace Redoubt.Desktop;

/// <summary>A large picture on its way to a new density: painted on another thread, then uploaded a strip each frame.</summary>
public sealed class Repaint(RasterKey key, Rasteriser rasteriser, Atlas atlas) : IDisposable
{
    private const int PixelsPerStrip = 500_000;

    private readonly Task<Raster> painting = Task.Run(() => rasteriser.Rasterise(key));
    private AtlasRegion? region;
    private int rowsUploaded;

    public RasterKey Key => key;

    /// <summary>Does one frame's share, and returns the region once it is complete.</summary>
    public AtlasRegion? Advance()
    {
        if (!painting.IsCompleted) return null;
        var raster = painting.Result;
        region ??= atlas.Reserve(key, raster);
        var rows = Math.Min(PixelsPerStrip / raster.Width, raster.Height - rowsUploaded);
        region.Upload(raster, rowsUploaded, rows);
        rowsUploaded += rows;
        return rowsUploaded == raster.Height ? region : null;
    }

    public void Dispose() => painting.Result.Dispose();
}
