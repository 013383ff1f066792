namespace Redoubt.Scenes;

/// <summary>Turns its object clockwise in real time: smoothly, or in jumps of <paramref name="step"/> degrees.</summary>
public sealed class Spin(float degreesPerSecond, float step = 0) : Component
{
    protected override void EachFrame()
    {
        var angle = (float)(Time.RealElapsed * degreesPerSecond % 360);
        Owner.LocalRotation = step > 0 ? angle % step - angle : -angle;
    }
}
