/*
 * Runs once a frame from Input.Advance, after the pointer's state is updated. Route finds what
 * lies under the pointer, then hands over to Press, Hold or Release. The pressed object, the
 * scroll view and the drag flag last from a press to its release.
 */
namespace Redoubt.Engine;

/// <summary>Turns the pointer's presses into pointer callbacks, drags of scroll views and hovering.</summary>
internal static class PointerRouter
{
    private const float DragPixels = 10;

    private static Vector2 pressPosition;
    private static ScrollView? list;
    private static bool isScrolling;

    public static bool IsOverInterface { get; private set; }

    public static SceneObject? Hovered { get; private set; }

    public static SceneObject? Pressed { get; private set; }

    public static void Route(Vector2 delta, float notches)
    {
        var widget = HitTest.Widget(Input.PointerPosition);
        IsOverInterface = widget is not null;
        // A widget without a listener gives null instead of the world object behind it. The world
        // is searched only in frames with a press or release.
        Hovered = widget is not null ? Listener(widget)
            : Input.PointerWentDown || Input.PointerWentUp ? HitTest.World(Input.PointerPosition)
            : null;

        if (notches != 0) widget?.GetInParents<ScrollView>()?.TurnWheel(notches);
        // IsPointerHeld is also true in the frame of the press, so the press must be tested first.
        if (Input.PointerWentDown) Press(widget);
        else if (Input.IsPointerHeld) Hold(delta);
        else if (Input.PointerWentUp) Release();
    }

    private static void Press(SceneObject? widget)
    {
        (Pressed, pressPosition) = (Hovered, Input.PointerPosition);
        // A slider keeps the drag to itself, even inside a scroll view.
        list = Pressed?.Get<Slider>() is null ? widget?.GetInParents<ScrollView>() : null;
        list?.StopMotion();
        if (TextInput.Focused is { } field && field.Owner != Pressed) Guard.Run(field.EndEditing);
        Pressed?.Send(Callbacks.WhenPointerDown);
    }

    private static void Hold(Vector2 delta)
    {
        if (list is not { IsRunning: true }) return;
        // Measured from the press, not per frame: steps of 6 and 5 pixels one way start a drag at
        // 11, and only the last 5 are passed on.
        if (!isScrolling && Vector2.Distance(Input.PointerPosition, pressPosition) > DragPixels)
        {
            // A press that turns into a drag is no longer a tap.
            Pressed?.Send(Callbacks.WhenPointerUp);
            (Pressed, isScrolling) = (null, true);
            Guard.Run(list.BeginDrag);
        }

        if (isScrolling) list.Drag(delta);
    }

    private static void Release()
    {
        // The fields are cleared before any callback runs. EndDrag is called even if the press
        // never became a drag.
        var (released, dragged) = (Pressed, list);
        (Pressed, list, isScrolling) = (null, null, false);
        if (dragged is not null) Guard.Run(dragged.EndDrag);
        released?.Send(Callbacks.WhenPointerUp);
        // A tap needs the release over the object that was pressed; after a drag, released is
        // null.
        if (released == Hovered) released?.Send(Callbacks.WhenTapped);
    }

    /// <summary>
    /// A press on a widget goes to the nearest object, itself or above, with a component that takes the pointer.
    /// </summary>
    private static SceneObject? Listener(SceneObject? node)
    {
        // The climb ends at an object with a canvas, whose own components are still checked.
        for (; node is not null; node = node.Canvas is null ? node.Parent : null)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if ((node.Components[i].Overrides & CallbackTable.Pointer) != 0) return node;
            }
        }

        return null;
    }
}
