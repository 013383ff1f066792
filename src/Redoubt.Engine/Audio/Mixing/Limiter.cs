namespace Redoubt.Engine;

/// <summary>Turns a crowded mix down for a moment, and rounds off the peaks that get through first.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;

    /// <summary>Half a decibel under full scale, since a sound card that resamples the mix can overshoot it by as much.</summary>
    private const float Ceiling = 0.94f;

    private const float Headroom = Ceiling - Knee;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.25f * Mixer.SampleRate);

    private float peak;

    public Vector2 Apply(Vector2 frame)
    {
        var size = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        peak += (size - peak) * (size > peak ? Attack : Release);
        if (peak > Knee) frame *= Knee / peak;
        return new Vector2(Round(frame.X), Round(frame.Y));
    }

    private static float Round(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
