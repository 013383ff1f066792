/*
 * Poll refreshes the library's events once per call, then hands the mouse and after it the
 * keyboard to the engine's Input. Left clicks pass through one queue, filled by a native listener
 * or, where there is none, from the library's button state.
 */
using System.Collections.Concurrent;
using Raylib_cs;

namespace Redoubt.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine.</summary>
public sealed class WindowInput : IDisposable
{
    private readonly ConcurrentQueue<ButtonChange> buttonChanges = new();
    private readonly NativeWindow window;
    /// <summary>
    /// Null where neither listener could attach, which makes PassMouse queue the clicks itself.
    /// </summary>
    private readonly IDisposable? clicks;

    public WindowInput(NativeWindow window) => (this.window, clicks) =
        (window, (IDisposable?)X11Clicks.Listen(buttonChanges) ?? Win32Clicks.Listen(buttonChanges));

    public void Poll()
    {
        // Must come first, as the reads below see only what this call gathered.
        Raylib.PollInputEvents();
        PassMouse();
        PassKeys();
    }

    public void Dispose() => clicks?.Dispose();

    private void PassMouse()
    {
        var position = Raylib.GetMousePosition();
        if (clicks is null && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
            buttonChanges.Enqueue(new ButtonChange(Raylib.IsMouseButtonDown(MouseButton.Left), position));

        // Each change is replayed in order at its own position, so a press and release within one
        // frame both count where they happened.
        while (buttonChanges.TryDequeue(out var change))
        {
            MovePointer(change.Position);
            if (change.Down) Input.PressPointer();
            else Input.ReleasePointer();
        }

        MovePointer(position);
        Input.TurnWheel(Raylib.GetMouseWheelMove());
    }

    private void MovePointer(Vector2 position) => Input.MovePointer(window.FractionAt(position) * Screen.Size);

    private static void PassKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and var character) Input.Type(char.ConvertFromUtf32(character));
        // The queue read below holds first presses only, so a held Backspace is asked for
        // separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Input.PressKey(InputKey.Backspace);
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (KeyFor(pressed) is { } key) Input.PressKey(key);
        }
    }

    private static InputKey? KeyFor(KeyboardKey key) => key switch
    {
        KeyboardKey.Backspace => InputKey.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => InputKey.Enter,
        KeyboardKey.Space => InputKey.Space,
        _ => null,
    };
}
