using Raylib_cs;
using Rectangle = System.Drawing.Rectangle;

namespace Redoubt.Desktop;

/// <summary>A texture on the graphics card: one that many small rasters share, or one that a large raster fills.</summary>
public sealed class AtlasPage : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly ShelfPacker? packer;

    public AtlasPage(int side) : this(side, side) => packer = new ShelfPacker(side);

    public unsafe AtlasPage(int width, int height)
    {
        Size = new Vector2(width, height);
        TextureId = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint TextureId { get; }
    public Vector2 Size { get; }
    public bool IsShared => packer is not null;

    /// <summary>Finds room on a shared page.</summary>
    public Rectangle? Take(int width, int height) => packer?.Take(width, height);

    /// <summary>Frees an area and tells whether the page is now empty.</summary>
    public bool GiveBack(Rectangle area)
    {
        packer?.GiveBack(area);
        return packer?.IsEmpty ?? true;
    }

    public unsafe void Upload(ReadOnlySpan<uint> pixels, Rectangle area)
    {
        fixed (uint* first = pixels) Rlgl.UpdateTexture(TextureId, area.X, area.Y, area.Width, area.Height, Format, first);
    }

    public void Dispose() => Rlgl.UnloadTexture(TextureId);
}
