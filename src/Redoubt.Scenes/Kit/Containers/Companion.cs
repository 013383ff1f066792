namespace Redoubt.Scenes;

/// <summary>Shows another object for as long as its own is shown.</summary>
public sealed class Companion(SceneObject other) : Component
{
    protected override void WhenEnabled() => other.Active = true;

    protected override void WhenDisabled() => other.Active = false;
}
