using Raylib_cs;

namespace Redoubt.Desktop;

/// <summary>Draws a draw list into the current frame buffer, in as few batches as its textures and clips allow.</summary>
public sealed class Renderer(Rasteriser rasteriser) : IDisposable
{
    private readonly SpriteCache sprites = new(rasteriser);
    private Rect clip;
    private bool blending;

    public int TextureCount => sprites.TextureCount;

    /// <param name="exact">Waits for large pictures to be repainted at a new density, as a screenshot should.</param>
    public void Draw(DrawList list, PixelSize size, bool exact = false)
    {
        var quads = list.Quads;
        var regions = sprites.Resolve(quads, exact);
        Begin(size);
        for (var i = FirstVisible(quads, regions, size); i < quads.Length; i++)
            Draw(Trimmed(quads[i], regions[i].Inked), regions[i]);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    public void Dispose() => sprites.Dispose();

    /// <summary>Screens lie on top of one another, and whatever is under the last solid backdrop need not be drawn.</summary>
    private static int FirstVisible(ReadOnlySpan<Quad> quads, ReadOnlySpan<AtlasRegion> regions, PixelSize size)
    {
        var pixelCentres = new Rect(Vector2.Zero, size.ToVector()).Grow(-0.25f);
        var first = quads.Length - 1;
        while (first > 0 && !(IsSolid(quads[first], regions[first]) && quads[first].Covers(pixelCentres))) first--;
        return Math.Max(first, 0);
    }

    private void Begin(PixelSize size)
    {
        Rlgl.Viewport(0, 0, size.Width, size.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, size.Width, 0, size.Height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        (clip, blending) = (default, true);
    }

    private void Draw(in Quad quad, AtlasRegion region)
    {
        if (quad.Clip != clip) SetClip(quad.Clip);
        if (NeedsBlending(quad, region) != blending) SetBlending(!blending);

        Rlgl.SetTexture(region.Page.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        var additive = quad.Material == Engine.Material.Additive;
        AddCorner(quad.A, region, additive);
        AddCorner(quad.B, region, additive);
        AddCorner(quad.C, region, additive);
        AddCorner(quad.D, region, additive);
        Rlgl.End();
    }

    /// <summary>
    /// A clear margin costs as much to draw as the picture does, so a quad that shows a whole sprite goes without it.
    /// </summary>
    private static Quad Trimmed(Quad quad, Rect inked)
    {
        var (a, c) = (quad.A, quad.C);
        if (a.Uv != Vector2.Zero || quad.B.Uv != Vector2.UnitX || c.Uv != Vector2.One || quad.D.Uv != Vector2.UnitY
            || a.Color != c.Color)
            return quad;

        var (across, up) = (quad.B.Position - a.Position, quad.D.Position - a.Position);
        (quad.A, quad.B, quad.C, quad.D) = (At(a.Uv), At(quad.B.Uv), At(c.Uv), At(quad.D.Uv));
        return quad;

        Corner At(Vector2 corner)
        {
            var uv = inked.At(corner);
            return new Corner(a.Position + across * uv.X + up * uv.Y, uv, a.Color);
        }
    }

    /// <summary>Turning blending off ends a batch, which pays only for large pictures.</summary>
    private static bool NeedsBlending(in Quad quad, AtlasRegion region) => region.Page.IsShared || !IsSolid(quad, region);

    private static bool IsSolid(in Quad quad, AtlasRegion region) =>
        region.IsOpaque && quad.Material != Engine.Material.Additive
        && quad.A.Color.A * quad.B.Color.A * quad.C.Color.A * quad.D.Color.A >= 1;

    private static void AddCorner(in Corner corner, AtlasRegion region, bool additive)
    {
        // With premultiplied colour, an alpha of zero hides nothing of what lies below: the colour is simply added.
        var (red, green, blue, alpha) = corner.Color;
        Rlgl.Color4ub(ToByte(red * alpha), ToByte(green * alpha), ToByte(blue * alpha), ToByte(additive ? 0 : alpha));
        var texel = region.TextureCoordinates(corner.Uv);
        Rlgl.TexCoord2f(texel.X, texel.Y);
        Rlgl.Vertex3f(corner.Position.X, corner.Position.Y, 0);
    }

    private void SetClip(Rect area)
    {
        Rlgl.DrawRenderBatchActive();
        clip = area;
        var corner = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - corner, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    private void SetBlending(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        blending = on;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);
}
