using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>Tunes the C allocator, from which rasters and software-rendered textures come.</summary>
internal static class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Left alone, glibc hoards freed pictures in every thread's arena: some 200 MB after a few dozen levels.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var configure))
            ((delegate* unmanaged<int, int, int>)configure)(MapThresholdSetting, LargeBlockBytes);
    }
}
