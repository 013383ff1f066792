namespace Redoubt.Desktop;

/// <summary>
/// Keeps in the atlas the rasters that recent frames drew, making those that are missing and dropping the forgotten.
/// </summary>
public sealed class SpriteCache(Rasteriser rasteriser) : IDisposable
{
    private const int FramesBetweenSweeps = 60;
    private const int IdleFrames = 30 * 60;
    private const long PixelBudget = 24_000_000;
    private const int StandInSteps = RasterKey.StepsPerDoubling * 3 / 2;

    private readonly Atlas atlas = new();
    private readonly Dictionary<RasterKey, AtlasRegion> regions = [];
    private readonly HashSet<RasterKey> missing = [];
    private Repaint? repaint;
    private AtlasRegion?[] found = [];
    private long frame;

    public int TextureCount => atlas.TextureCount;

    /// <summary>The region for each quad of a frame.</summary>
    /// <param name="exact">Waits for every raster, or else a large picture may keep its old density for a moment.</param>
    public ReadOnlySpan<AtlasRegion> Resolve(ReadOnlySpan<Quad> quads, bool exact)
    {
        frame++;
        if (found.Length < quads.Length) found = new AtlasRegion[quads.Length * 2];
        AdvanceRepaint();

        for (var i = 0; i < quads.Length; i++) found[i] = Find(KeyOf(quads[i]), exact);
        if (missing.Count > 0)
        {
            MakeRoom();
            RasteriseMissing();
            for (var i = 0; i < quads.Length; i++) found[i] ??= regions[KeyOf(quads[i])];
        }

        if (frame % FramesBetweenSweeps == 0) DropUnused(IdleFrames);
        return found.AsSpan(0, quads.Length)!;
    }

    public void Dispose()
    {
        repaint?.Dispose();
        atlas.Dispose();
    }

    private static RasterKey KeyOf(in Quad quad) => RasterKey.For(quad.Sprite, quad.Material, quad.Density);

    private AtlasRegion? Find(RasterKey key, bool exact)
    {
        if (!regions.TryGetValue(key, out var region) && !exact && Atlas.NeedsOwnTexture(key))
        {
            region = NearestDensity(key);
            if (region is not null) repaint ??= new Repaint(key, rasteriser, atlas);
        }

        if (region is null) missing.Add(key);
        else region.LastUsed = frame;
        return region;
    }

    /// <summary>The same picture at another density, if one is close enough to stand in.</summary>
    private AtlasRegion? NearestDensity(RasterKey key)
    {
        for (var distance = 1; distance <= StandInSteps; distance++)
        {
            if (regions.TryGetValue(key with { Step = key.Step + distance }, out var region)
                || regions.TryGetValue(key with { Step = key.Step - distance }, out region))
                return region;
        }

        return null;
    }

    private void AdvanceRepaint()
    {
        if (repaint?.Advance() is not { } region) return;
        MakeRoom();
        Store(repaint.Key, region);
        repaint.Dispose();
        repaint = null;
    }

    private void RasteriseMissing()
    {
        var keys = missing.ToArray();
        var rasters = new Raster[keys.Length];
        missing.Clear();
        Parallel.For(0, keys.Length, i => rasters[i] = rasteriser.Rasterise(keys[i]));
        foreach (var (key, raster) in keys.Zip(rasters))
        {
            var region = atlas.Reserve(key, raster);
            region.Upload(raster, 0, raster.Height);
            Store(key, region);
            raster.Dispose();
        }
    }

    private void Store(RasterKey key, AtlasRegion region)
    {
        if (key.Sprite is BakedSprite) DropUnused(1, onlyBaked: true);
        region.LastUsed = frame;

        // A screenshot may have made the same raster while it was being repainted.
        if (!regions.TryAdd(key, region)) atlas.Remove(region);
    }

    private void MakeRoom()
    {
        if (atlas.PixelsInUse > PixelBudget) DropUnused(1);
    }

    /// <param name="onlyBaked">A baked sprite is large and rarely returns, so it goes as soon as another arrives.</param>
    private void DropUnused(int idleFrames, bool onlyBaked = false)
    {
        foreach (var (key, region) in regions)
        {
            if (frame - region.LastUsed <= idleFrames || (onlyBaked && key.Sprite is not BakedSprite)) continue;
            regions.Remove(key);
            atlas.Remove(region);
        }
    }
}
