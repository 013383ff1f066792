/*
 * Readies everything once in the constructor: two generated textures, and rectangles measured from
 * the picture's quads. Each draw then submits and presents that same scene. Later changes to the
 * draw list do not reach it, because the rectangles are already worked out.
 */
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Redoubt.Desktop;

/// <summary>
/// The yardstick for frame times: the library alone, drawing a backdrop and one plain sprite in the place of each small quad
/// of a picture. It needs an open window.
/// </summary>
public sealed class BareDrawing : IDisposable
{
    private const int SpriteSide = 64;

    private readonly Texture2D backdrop, sprite;
    private readonly Rectangle[] places;

    public BareDrawing(DrawList picture)
    {
        backdrop =
            Upload(Raylib.GenImageChecked(Screen.Width, Screen.Height, SpriteSide, SpriteSide, Color.Green, Color.DarkGreen));
        sprite = Upload(Raylib.GenImageGradientRadial(SpriteSide, SpriteSide, 0.5f, Color.Orange, Color.Blank));
        places = [.. picture.Quads.ToArray().Select(PlaceOf).Where(place => place.Width < Screen.Width / 2f)];
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexture(backdrop, 0, 0, Color.White);
        var whole = new Rectangle(0, 0, SpriteSide, SpriteSide);
        foreach (var place in places) Raylib.DrawTexturePro(sprite, whole, place, default, 0, Color.White);
        // Flushing and swapping by hand, in place of EndDrawing, skips raylib's frame limiter and
        // input polling. The flush must come first, or the queued sprites would miss this swap.
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(backdrop);
        Raylib.UnloadTexture(sprite);
    }

    private static Rectangle PlaceOf(Quad quad)
    {
        // Side lengths give the size and the midpoint of diagonal AC the centre, so a rotated quad
        // becomes an upright one. A (30, 0), B (30, 40), C (10, 40) give size (40, 20) at (0, 10).
        var size =
            new Vector2(Vector2.Distance(quad.A.Position, quad.B.Position), Vector2.Distance(quad.B.Position, quad.C.Position));
        return new Rectangle((quad.A.Position + quad.C.Position - size) / 2, size);
    }

    private static Texture2D Upload(Raylib_cs.Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(image);
        return texture;
    }
}
