namespace Redoubt.Scenes;

/// <summary>Keeps a shadow to the lower right of its parent, however that turns.</summary>
public sealed class DropShadow(float distance) : Component
{
    private static Vector2 AwayFromSun => new(0.6f, -0.8f);

    protected override void AfterFrame() => Owner.LocalPosition = (AwayFromSun * distance).Rotated(-Owner.Rotation);
}
