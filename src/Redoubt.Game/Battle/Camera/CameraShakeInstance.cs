namespace Redoubt.Game;

/// <summary>One shake of the camera, which swells and dies away.</summary>
public sealed class CameraShakeInstance(float magnitude, float roughness, float fadeInTime, float fadeOutTime)
{
    /// <summary>Radians a second at a roughness of 1. They share no rhythm, so the motion never looks like a swing.</summary>
    private static readonly Vector3 Pace = new(13.1f, 10.3f, 7.7f);

    private float age;

    public bool IsOver => age >= fadeInTime + fadeOutTime;

    /// <summary>Returns the sway along both axes and, third, about the middle.</summary>
    public Vector3 Advance(float seconds)
    {
        age += seconds;
        if (IsOver) return Vector3.Zero;
        var strength = age < fadeInTime ? age / fadeInTime : 1 - (age - fadeInTime) / fadeOutTime;
        return Vector3.Sin(Pace * roughness * age) * magnitude * strength;
    }
}
