namespace Redoubt.Engine;

/// <summary>
/// The mouse and keyboard as a touch screen would report them. The host feeds events at any time; each frame takes at most
/// one press or release from them, so even the shortest click is seen down in one frame and up in a later one.
/// </summary>
public static class Input
{
    private static Queue<(bool IsDown, Vector2 Position)> transitions = [];
    private static List<InputKey> queuedKeys = [];
    private static List<InputKey> keysThisFrame = [];
    private static Touch[] touches = new Touch[2];
    private static Vector2 latestPosition = new(-1);
    private static float queuedNotches;

    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    /// <summary>One while the button is down (the frame of its release included), two while the wheel pinches.</summary>
    public static int TouchCount { get; private set; }

    public static ReadOnlySpan<Touch> Touches => touches.AsSpan(0, TouchCount);

    /// <summary>Whether a widget lay under the pointer when this frame began.</summary>
    public static bool IsOverInterface => PointerRouter.IsOverInterface;

    /// <summary>A phone has no keys: unless this is set, they reach text inputs only.</summary>
    public static bool KeysReachGame { get; set; }

    public static bool KeyWentDown(InputKey key) => KeysReachGame && keysThisFrame.Contains(key);

    public static void MovePointer(Vector2 position) => latestPosition = position;

    public static void PressPointer() => transitions.Enqueue((true, latestPosition));

    public static void ReleasePointer() => transitions.Enqueue((false, latestPosition));

    /// <summary>Positive is away from the player: zoom in, or scroll back.</summary>
    public static void TurnWheel(float notches) => queuedNotches += notches;

    public static void Type(string text) => TextInput.Focused?.Insert(text);

    public static void PressKey(InputKey key)
    {
        if (TextInput.Focused is { } field) field.Press(key);
        else queuedKeys.Add(key);
    }

    internal static void Advance()
    {
        (keysThisFrame, queuedKeys) = (queuedKeys, keysThisFrame);
        queuedKeys.Clear();

        var (wasHeld, previous) = (IsPointerHeld, PointerPosition);
        (IsPointerHeld, PointerPosition) = transitions.TryDequeue(out var next) ? next : (wasHeld, latestPosition);
        (PointerWentDown, PointerWentUp) = (IsPointerHeld && !wasHeld, wasHeld && !IsPointerHeld);

        var delta = wasHeld ? PointerPosition - previous : Vector2.Zero;
        TouchCount = IsPointerHeld || wasHeld ? 1 : 0;
        touches[0] = new Touch(PointerPosition, delta);

        var notches = queuedNotches;
        queuedNotches = 0;
        PointerRouter.Route(delta, notches);

        if (TouchCount == 1) WheelPinch.Cancel();
        else if (WheelPinch.Advance(IsOverInterface ? 0 : notches, PointerPosition, touches)) TouchCount = 2;
    }
}
