namespace Redoubt.Engine;

/// <summary>
/// A window onto larger content, moved by dragging or the wheel. The content is a child whose anchored position is zero at
/// the start of the list: anchor and pivot on the left edge for a row, on the top edge for a column.
/// </summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 160;

    // The share of its speed that the content loses in a second is 1 - e^-Friction.
    private const float Friction = 7;

    private float velocity;
    private bool isDragged;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public required SceneObject Content { get; init; }

    public Axis Axis { get; init; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => Content.Box.Position[(int)Axis] * Forward;
        set => Content.Box.Position = Content.Box.Position.WithElement((int)Axis, value * Forward);
    }

    /// <summary>The largest offset; zero when everything fits.</summary>
    public float Range => MathF.Max(0, (Content.Box.Size - Owner.Box.Size)[(int)Axis]);

    private float Forward => Axis == Axis.Horizontal ? -1 : 1;

    public void StopMotion() => velocity = 0;

    internal void BeginDrag()
    {
        isDragged = true;
        DragBegan?.Invoke();
    }

    internal void EndDrag()
    {
        if (!isDragged) return;
        isDragged = false;
        DragEnded?.Invoke();
    }

    internal void Drag(Vector2 pixels)
    {
        var distance = pixels[(int)Axis] / Canvas.Scale * Forward;
        Offset += distance;
        if (Time.RealDelta > 0) velocity = float.Lerp(velocity, distance / Time.RealDelta, 0.5f);
    }

    internal void TurnWheel(float notches)
    {
        if (IsRunning) velocity -= notches * WheelStep * Friction;
    }

    protected override void WhenCreated() => Owner.ClipsChildren = true;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Layout.Arranged += HoldWithinRange;
    }

    protected override void WhenDisabled()
    {
        Layout.Arranged -= HoldWithinRange;
        base.WhenDisabled();
        EndDrag();
    }

    protected override void AfterFrame()
    {
        if (!isDragged && velocity != 0)
        {
            Offset += velocity * Time.RealDelta;
            velocity = MathF.Abs(velocity) < 1 ? 0 : velocity * MathF.Exp(-Friction * Time.RealDelta);
        }
    }

    private void HoldWithinRange()
    {
        var allowed = Math.Clamp(Offset, 0, Range);
        if (allowed != Offset) (Offset, velocity) = (allowed, 0);
    }
}
