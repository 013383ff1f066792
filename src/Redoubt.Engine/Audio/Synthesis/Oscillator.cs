namespace Redoubt.Engine;

/// <summary>Puts out a wave between -1 and 1, one sample at a time.</summary>
internal sealed class Oscillator(Waveform wave, Modulator? modulator, Random random)
{
    private const float HighestStep = 0.45f;

    /// <summary>A pop lasts one sample, so it must be tall to carry any weight through a filter.</summary>
    private const float PopHeight = 8;

    // All in cycles.
    private float phase, step, modulatorPhase, modulation;

    public void Tune(float frequency, float time)
    {
        step = MathF.Min(frequency / Mixer.SampleRate, HighestStep);
        if (modulator is not null) modulation = modulator.Depth / MathF.Tau * Envelope.Fall(time / modulator.Decay);
    }

    public float Next()
    {
        phase = Wrap(phase + step);
        if (modulator is null) return Shape(phase);
        modulatorPhase = Wrap(modulatorPhase + step * modulator.Ratio);
        return Shape(Wrap(phase + modulation * MathF.Sin(MathF.Tau * modulatorPhase)));
    }

    private float Shape(float at) => wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * at),
        Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
        Waveform.Saw => Saw(at),
        Waveform.Square => Saw(Wrap(at + 0.5f)) - Saw(at),
        Waveform.Noise => Noise(),
        _ => random.NextSingle() < step ? PopHeight * Noise() : 0,
    };

    /// <summary>The drop is rounded over the sample on each side of it; a sharp one would alias into a whine.</summary>
    private float Saw(float at)
    {
        var after = MathF.Max(0, 1 - at / step);
        var before = MathF.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    private float Noise() => 2 * random.NextSingle() - 1;

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);
}
