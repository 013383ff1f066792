namespace Redoubt.Scenes;

/// <summary>
/// Rocks its object about its resting angle, in real time. Not a tween: the main menu cancels those as it loads behind an ad.
/// </summary>
/// <param name="seconds">From one side to the other.</param>
internal sealed class Sway(float degrees, float seconds) : Component
{
    private float rest;

    protected override void WhenCreated() => rest = Owner.LocalRotation;

    protected override void EachFrame() =>
        Owner.LocalRotation = rest + degrees * (float)Math.Sin(Time.RealElapsed * Math.PI / seconds);
}
