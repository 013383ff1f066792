/*
 * Draws small SVG files through the rasteriser and checks the pixels, the logged error and the
 * texture size that come out. Svg writes a drawing to a temporary folder and wraps it as a sprite;
 * Rasterise turns sprite and density into a RasterKey and draws that. Each call of Svg writes the
 * same piece.svg, so a second call replaces the first drawing.
 */
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class RasteriserTests : IDisposable
{
    /// <summary>
    /// Red sits in the lowest byte of a pixel and alpha in the highest.
    /// </summary>
    private const uint Red = 0xFF0000FF;
    private const uint White = 0xFFFFFFFF;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Rasteriser rasteriser = new(new SvgLibrary());

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Baked_tiles_leave_no_seam_at_an_awkward_density()
    {
        var tile = Svg("<rect width='16' height='16' fill='red'/>");
        // Seven by seven tiles, each centred half a tile in and turned a quarter further than the
        // last. At 0.437 a tile is 55.936 pixels wide, so its edges fall between pixels, where a
        // seam would show.
        var pieces = Enumerable.Range(0, 49)
            .Select(
                i => new BakedSprite.Piece(tile, new Vector2(i % 7 + 0.5f, i / 7 + 0.5f) * 128, new(128), i * 90, Color.White));
        using var raster = Rasterise(new BakedSprite("ground", new Vector2(7 * 128), [.. pieces]), 0.437f);
        Assert.False(raster.Pixels.ContainsAnyExcept(Red));
        Assert.True(raster.IsOpaque);
    }

    [Fact]
    public void A_piece_is_placed_from_the_bottom_and_turns_anticlockwise()
    {
        var redOnTop = Svg("<rect width='16' height='16' fill='white'/><rect width='16' height='8' fill='red'/>");
        var piece = new BakedSprite.Piece(redOnTop, new Vector2(32), new Vector2(64), 90, Color.White);
        using var raster = Rasterise(new BakedSprite("turned", new Vector2(64, 128), [piece]), 1);
        // The bottom row ends the array. The piece fills the lower half of the sprite, and its red
        // top, turned anticlockwise, lies on the left; the upper half stays transparent.
        Assert.Equal((Red, White, 0u), (raster.Pixels[^raster.Width], raster.Pixels[^1], raster.Pixels[0]));
        Assert.False(raster.IsOpaque);
    }

    [Fact]
    public void A_drawing_keeps_its_empty_margins()
    {
        using var raster = Rasterise(Svg("<rect width='8' height='8' fill='red'/>"), 10);
        // The square covers 64 of 256 units, a quarter; cropped to its content, the drawing would
        // be red nearly throughout.
        Assert.Equal(0.25, (double)raster.Pixels.Count(Red) / raster.Pixels.Length, 0.01);
    }

    [Fact]
    public void A_broken_file_is_logged_once_by_name()
    {
        var (broken, logged) = (Svg("<g>"), new List<string>());
        void Listen(string message, string stackTrace, LogType type) => logged.Add(message);
        Log.MessageReceived += Listen;
        Rasterise(broken, 1).Dispose();
        Rasterise(broken, 2).Dispose();
        Log.MessageReceived -= Listen;
        Assert.Contains("piece.svg:1:", Assert.Single(logged));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(float.NaN)]
    [InlineData(500)]
    [InlineData(float.PositiveInfinity)]
    public void No_density_asks_for_an_impossible_texture(float density)
    {
        var key = RasterKey.For(new BakedSprite("ground", new Vector2(5000, 3000), []), Material.Default, density);
        Assert.InRange(key.Width, 1, 4094);
        // The ratio must survive the limit as well, so a density of 0 cannot come out as 1 by 1.
        Assert.Equal(5 / 3.0, (double)key.Width / key.Height, 0.05);
    }

    private Raster Rasterise(Sprite sprite, float density) =>
        rasteriser.Rasterise(RasterKey.For(sprite, Material.Default, density));

    private VectorSprite Svg(string body)
    {
        var path = Path.Combine(folder.FullName, "piece.svg");
        File.WriteAllText(path, $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 16 16'>{body}</svg>");
        return new VectorSprite("piece", new Vector2(16), path);
    }
}
