/*
 * Holds a render texture that a renderer fills, and that can then be stretched over the window or
 * saved as a PNG. Showing must follow a draw with no change of projection between, since it relies
 * on the one the renderer leaves set.
 */
using Raylib_cs;
using SkiaSharp;

namespace Redoubt.Desktop;

/// <summary>A frame buffer whose size need not be the window's.</summary>
public sealed class OffscreenTarget(PixelSize size) : IDisposable
{
    private const int FastCompression = 2;

    private readonly RenderTexture2D target = Raylib.LoadRenderTexture(size.Width, size.Height);

    public PixelSize Size => size;

    public void Draw(Renderer renderer, DrawList list, bool exact)
    {
        Rlgl.EnableFramebuffer(target.Id);
        renderer.Draw(list, size, exact);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Stretches what was drawn over the window.</summary>
    public void Show(PixelSize window)
    {
        // With a 1280 by 720 target and a 1920 by 1080 window, the viewport alone enlarges the
        // picture 1.5 times.
        Rlgl.Viewport(0, 0, window.Width, window.Height);
        Rlgl.DisableColorBlend();
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);

        // The renderer's projection is still in place, so the target's own size spans the viewport.
        Raylib.DrawTexture(target.Texture, 0, 0, Raylib_cs.Color.White);
        // DrawTexture only queues the quad, so it is flushed here while this viewport and the
        // disabled blending still hold.
        Rlgl.DrawRenderBatchActive();
    }

    public unsafe void SavePng(string path)
    {
        Rlgl.EnableFramebuffer(target.Id);
        var pixels = Rlgl.ReadScreenPixels(size.Width, size.Height);
        Rlgl.DisableFramebuffer();
        try
        {
            var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var picture = new SKPixmap(layout, (nint)pixels);
            using var file = File.Create(path);
            picture.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression));
        }
        finally
        {
            // Raylib allocated the pixels and the pixmap merely points at them, so they are freed
            // only after encoding, even if that throws.
            Raylib.MemFree(pixels);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
