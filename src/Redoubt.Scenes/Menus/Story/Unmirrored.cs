namespace Redoubt.Scenes;

/// <summary>Keeps lettering readable on a figure that has been mirrored.</summary>
public sealed class Unmirrored : Component
{
    protected override void WhenEnabled() => Owner.Scale = new Vector2(Owner.Parent?.Matrix.M11 < 0 ? -1 : 1, 1);
}
