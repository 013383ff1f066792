using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Redoubt.Desktop;

/// <summary>
/// Hears every press and release of the left button on Windows. The window library only reports the button's state once a
/// frame, which misses a touchpad tap or a scripted click that begins and ends between two frames.
/// </summary>
public sealed unsafe partial class Win32Clicks : IDisposable
{
    /// <summary>The slot of a window's message function, for <c>SetWindowLongPtrW</c>.</summary>
    private const int MessageFunction = -4;

    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    /// <summary>Where the one window's messages go, read by a function that Windows calls without an object.</summary>
    private static (ConcurrentQueue<ButtonChange> Changes, nint Original)? hearing;

    private readonly nint window;

    private Win32Clicks(nint window, ConcurrentQueue<ButtonChange> changes)
    {
        this.window = window;
        var original = GetWindowLongPtrW(window, MessageFunction);
        hearing = (changes, original);
        SetWindowLongPtrW(window, MessageFunction, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Hear);
    }

    /// <summary>Starts adding to <paramref name="changes"/>; null where the open window is not a Windows one.</summary>
    public static Win32Clicks? Listen(ConcurrentQueue<ButtonChange> changes) =>
        OperatingSystem.IsWindows() && (nint)Raylib.GetWindowHandle() is not 0 and var window
            ? new Win32Clicks(window, changes)
            : null;

    public void Dispose()
    {
        if (hearing is not { Original: var original }) return;
        SetWindowLongPtrW(window, MessageFunction, original);
        hearing = null;
    }

    [UnmanagedCallersOnly]
    private static nint Hear(nint window, uint message, nint wParam, nint lParam)
    {
        if (hearing is not { } heard) return 0;
        var (changes, original) = heard;
        if (message is LeftButtonDown or LeftButtonUp)
        {
            // The position in the window's pixels: two signed 16-bit numbers.
            var position = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
            changes.Enqueue(new ButtonChange(message == LeftButtonDown, position));
        }

        return CallWindowProcW(original, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint GetWindowLongPtrW(nint window, int index);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint original, nint window, uint message, nint wParam, nint lParam);
}
