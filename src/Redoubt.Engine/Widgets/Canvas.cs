namespace Redoubt.Engine;

/// <summary>
/// Makes its object cover the screen, wherever it hangs in the hierarchy. The reference size always fits; a wider or taller
/// screen gives the canvas more room.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>
    /// A higher canvas lies over a lower one; among equals, the one enabled later does, and so does one given a new order.
    /// </summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Stack.Remove(this)) TakePlace();
        }
    }

    /// <summary>The running canvases, back to front.</summary>
    internal static List<Canvas> Stack { get; private set; } = [];

    protected override void WhenEnabled() => TakePlace();

    protected override void WhenDisabled() => Stack.Remove(this);

    private void TakePlace() => Stack.Insert(Stack.FindLastIndex(other => other.Order <= Order) + 1, this);
}
