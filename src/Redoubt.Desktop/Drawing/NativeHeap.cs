using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>Tunes the C allocator, from which rasters and software-rendered textures come.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlockBytes = 1 << 20;

    private static readonly nint Configure = Export("mallopt"), Trim = Export("malloc_trim");

    /// <summary>Left alone, glibc hoards freed pictures in every thread's arena: some 200 MB after a few dozen levels.</summary>
    public static void ReturnLargeBlocks()
    {
        if (Configure != 0) ((delegate* unmanaged<int, int, int>)Configure)(MapThresholdSetting, LargeBlockBytes);
    }

    /// <summary>Hands back, in the background, what many small pictures have left free.</summary>
    public static void ReturnFreePages()
    {
        if (Trim != 0) Task.Run(() => ((delegate* unmanaged<nuint, int>)Trim)(0));
    }

    private static nint Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var address) ? address : 0;
}
