using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Redoubt.Desktop;

/// <summary>The operating system's window and its graphics context.</summary>
public sealed class NativeWindow : IDisposable
{
    private const string Title = "Redoubt";

    public unsafe NativeWindow(PixelSize size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetWindowMinSize(PixelSize.SmallestWindow.Width, PixelSize.SmallestWindow.Height);
        Raylib.SetExitKey(KeyboardKey.Null);

        // The game lays itself out in real pixels, so the library's own scaling for dense screens is undone.
        Raylib.SetMouseScale(1, 1);
    }

    /// <summary>In real pixels.</summary>
    public PixelSize Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>A pointer position as fractions of the window from its bottom left.</summary>
    public Vector2 FractionAt(Vector2 pointer)
    {
        // macOS alone reports the pointer in points.
        var pixels = OperatingSystem.IsMacOS() ? pointer * Raylib.GetWindowScaleDPI() : pointer;
        var fraction = (pixels + new Vector2(0.5f)) / Size.ToVector();
        return fraction with { Y = 1 - fraction.Y };
    }

    /// <summary>Avoids tearing, but only on a monitor whose rate does not fight the game's own pace.</summary>
    public void SyncWithMonitor()
    {
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        if (rate > 0 && rate % FramePacer.FramesPerSecond == 0) Raylib.SetWindowState(ConfigFlags.VSyncHint);
    }

    public unsafe void SetIcon(Raster icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// The library warns that it has no display or no graphics driver and then crashes, so the process ends here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "no display is available",
            "GLFW: Failed to initialize Window" => "the display does not support OpenGL 3.3",
            _ => null,
        };
        if (reason is null) return;
        Console.Error.WriteLine($"{Title} cannot open its window because {reason}.");
        Environment.Exit(1);
    }
}
