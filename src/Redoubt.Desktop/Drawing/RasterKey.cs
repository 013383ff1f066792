namespace Redoubt.Desktop;

/// <summary>
/// One way of turning a sprite into pixels. Densities come in steps, so that a slow zoom reuses a raster for many frames.
/// </summary>
/// <param name="Step">The raster's pixels per art unit, as a power of two in twenty-fourths.</param>
public readonly record struct RasterKey(Sprite Sprite, Material Material, int Step)
{
    public const int StepsPerDoubling = 24;

    private const int MaxSide = 4096;
    private const float MaxPixels = 10_000_000;
    private const float LargePixels = 400 * 400;
    private const float MinDensity = 1f / 64;

    // A bilinear sample of a raster about twice as dense as the screen averages one screen pixel's worth of it wherever the
    // sprite stands, so it is neither soft nor jagged. Large pictures cannot afford that and do not need it.
    private static Sampling Small => new(Oversampling: 1.5f, Stride: 8);
    private static Sampling Large => new(Oversampling: 1, Stride: 6);
    private static Sampling Lettering => new(Oversampling: 1.9f, Stride: 3);

    public int Width => PixelsFor(Sprite.Size.X);
    public int Height => PixelsFor(Sprite.Size.Y);

    /// <summary>The raster that suits a sprite seen at <paramref name="density"/> screen pixels per art unit.</summary>
    public static RasterKey For(Sprite sprite, Material material, float density)
    {
        if (sprite is BlankSprite) return new RasterKey(sprite, Material.Default, StepOf(MinDensity));

        density = density > MinDensity ? density : MinDensity;
        var area = sprite.Size.X * sprite.Size.Y;
        var sampling = area * density * density > LargePixels ? Large : sprite is PaintedSprite ? Lettering : Small;
        var ceiling = MathF.Min(MaxSide / MathF.Max(sprite.Size.X, sprite.Size.Y), MathF.Sqrt(MaxPixels / area));
        var step = (int)MathF.Ceiling(MathF.Log2(density * sampling.Oversampling) * StepsPerDoubling / sampling.Stride);

        // Light is added by the blend, so an additive sprite shares the plain one's pixels.
        var painted = material == Material.Additive ? Material.Default : material;
        return new RasterKey(sprite, painted, (int)Math.Min((long)step * sampling.Stride, StepOf(ceiling)));
    }

    private static int StepOf(float density) => (int)MathF.Floor(MathF.Log2(density) * StepsPerDoubling);

    private int PixelsFor(float artUnits) =>
        Math.Clamp((int)MathF.Ceiling(artUnits * MathF.Pow(2, (float)Step / StepsPerDoubling)), 1, MaxSide - 2 * Raster.Gutter);

    private readonly record struct Sampling(float Oversampling, int Stride);
}
