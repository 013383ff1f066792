namespace Redoubt.Scenes;

/// <summary>Makes its object swell and shrink gently, in real time, to draw the eye.</summary>
public sealed class Throb(float largestScale) : Component
{
    private const float RadiansPerSecond = 4;

    protected override void EachFrame() =>
        Owner.SetScale(float.Lerp(1, largestScale, 0.5f + 0.5f * (float)Math.Sin(Time.RealElapsed * RadiansPerSecond)));
}
