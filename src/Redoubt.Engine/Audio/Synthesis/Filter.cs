/*
 * Splits a signal into low, band and high parts around a cutoff, one sample at a time. Tune
 * replaces the coefficients but keeps the two states, so the cutoff can move in mid-signal.
 */
namespace Redoubt.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
internal struct Filter
{
    private const float HighestCutoff = 0.45f * Mixer.SampleRate;

    private float gain, damping, scale, bandState, lowState;

    public Filter(float cutoff, float resonance) => Tune(cutoff, resonance);

    public void Tune(float cutoff, float resonance)
    {
        // The cap holds the angle to 0.45 pi, short of the half pi at which the tangent runs off
        // to infinity.
        gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Mixer.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        var high = (sample - (gain + damping) * bandState - lowState) * scale;
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return (low, band * damping, high);
    }
}
