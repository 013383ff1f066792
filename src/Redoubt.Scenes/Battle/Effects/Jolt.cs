namespace Redoubt.Scenes;

/// <summary>Gives the camera a short knock whenever its object is switched on.</summary>
internal sealed class Jolt(float magnitude) : Component
{
    protected override void WhenEnabled() =>
        CameraShaker.Instance?.ShakeOnce(magnitude, roughness: 5, fadeInTime: 0.02f, fadeOutTime: 0.25f);
}
