namespace Redoubt.Game;

/// <summary>Sizes its box, once, as a share of its parent's.</summary>
public sealed class UiScaler : Component
{
    public bool isX { get; init; }

    public float scaleX { get; init; } = 1;

    public bool isY { get; init; }

    public float scaleY { get; init; } = 1;

    protected override void WhenStarted()
    {
        var parent = Owner.Parent.Required().Box.Size;
        if (isX) Owner.Box.Width = parent.X * scaleX;
        if (isY) Owner.Box.Height = parent.Y * scaleY;
    }
}
