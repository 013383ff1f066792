using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>
/// Hears every press and release of the left button on X11. The window library only reports the button's state once a frame,
/// which misses a touchpad tap or a scripted click that begins and ends between two frames.
/// </summary>
public sealed unsafe partial class X11Clicks : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private readonly ConcurrentQueue<ButtonChange> changes;
    private readonly nint display;
    private readonly nint original;

    /// <summary>Held so that the collector leaves it while Xlib points to it.</summary>
    private readonly Decoder listener;

    private X11Clicks(nint display, ConcurrentQueue<ButtonChange> changes)
    {
        (this.display, this.changes, listener) = (display, changes, Decode);
        original = SetDecoder(Marshal.GetFunctionPointerForDelegate(listener));
    }

    private delegate int Decoder(nint display, ButtonEvent* decoded, nint wire);

    /// <summary>Starts adding to <paramref name="changes"/>; null where the open window is not an X11 one.</summary>
    public static X11Clicks? Listen(ConcurrentQueue<ButtonChange> changes) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out _) && glXGetCurrentDisplay() is not 0 and var display
            ? new X11Clicks(display, changes)
            : null;

    public void Dispose() => SetDecoder(original);

    /// <summary>Xlib decodes both events with one function, which is returned.</summary>
    private nint SetDecoder(nint decoder)
    {
        XESetWireToEvent(display, ButtonRelease, decoder);
        return XESetWireToEvent(display, ButtonPress, decoder);
    }

    private int Decode(nint source, ButtonEvent* decoded, nint wire)
    {
        var accepted = ((delegate* unmanaged<nint, ButtonEvent*, nint, int>)original)(source, decoded, wire);
        if (accepted != 0 && decoded->Button == LeftButton)
            changes.Enqueue(new ButtonChange(decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return accepted;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial nint XESetWireToEvent(nint display, int eventType, nint decoder);

    /// <summary>The fields of a 64-bit <c>XButtonEvent</c> that are read here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
