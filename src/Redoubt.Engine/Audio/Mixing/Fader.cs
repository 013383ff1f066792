namespace Redoubt.Engine;

/// <summary>One of the mixer's faders. Its gain glides to a new setting, because a jump would click.</summary>
internal sealed class Fader
{
    private const float GlidePerFrame = 1 / (0.02f * Mixer.SampleRate);

    private float target = 1;
    private float gain = 1;

    public float Decibels
    {
        get;
        set
        {
            field = value;
            target = value > Mixer.Silence ? ToGain(MathF.Min(value, 0)) : 0;
        }
    }

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public float NextGain() => gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
}
