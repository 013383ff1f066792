/*
 * Mixes sound layers down to one buffer of samples. Render makes a Tone for each step of each
 * layer, sizes the buffer to the latest end and has the tones add themselves in, so overlapping
 * ones sum. AddTo goes block by block: FollowContours retunes the oscillator and filters, then the
 * block's samples are made. Both are stepped sample by sample, so a Tone is played through once,
 * from its start.
 */
namespace Redoubt.Engine;

/// <summary>One sounding of a layer: oscillator, filters, envelope and drive, in that order.</summary>
internal sealed class Tone(SoundLayer layer, float frequency, float hold, Random random)
{
    /// <summary>Contours move slowly, so they are only worked out once in this many samples.</summary>
    private const int ControlInterval = 16;

    private const float FormantResonance = 7;

    private readonly Envelope envelope = new(layer, hold);
    private readonly Oscillator oscillator = new(layer.Wave, layer.Fm, random);
    private readonly Filter[] formants = [.. layer.Formants.Select(centre => new Filter(centre, FormantResonance))];
    /// <summary>
    /// Used without being assigned first, so Filter has to stay a value type. Made readonly, these
    /// fields would have Tune and Next work on copies.
    /// </summary>
    private Filter lowPass, highPass, bandPass;

    /// <summary>Sounds some layers together. Without <paramref name="hold"/>, each is held for its own time.</summary>
    public static float[] Render(SoundLayer[] layers, float frequency, float? hold, Random random)
    {
        var tones = layers.SelectMany(layer => layer.Steps.Select((semitones, step) => (
            Start: Tape.Frames(layer.At + step * layer.Every),
            Tone: new Tone(layer, frequency * Pitches.Ratio(semitones), hold ?? layer.Hold, random)))).ToList();
        // Zero when no layer has a step, which gives an empty result instead of an exception from
        // Max.
        var samples = new float[tones.Select(entry => entry.Start + entry.Tone.Length).DefaultIfEmpty().Max()];
        foreach (var (start, tone) in tones) tone.AddTo(samples.AsSpan(start, tone.Length));
        return samples;
    }

    private int Length => Tape.Frames(envelope.Seconds);

    private void AddTo(Span<float> samples)
    {
        var gain = 0f;
        for (var start = 0; start < samples.Length; start += ControlInterval)
        {
            var block = samples.Slice(start, Math.Min(ControlInterval, samples.Length - start));
            var time = (float)(start + block.Length) / Mixer.SampleRate;
            FollowContours(time);
            // The time is that of the block's end, so the gain arrives there in a straight line.
            // From 0 to 0.8 over 16 samples the slope is 0.05; a shorter last block divides by its
            // own length.
            var slope = (GainAt(time) - gain) / block.Length;
            foreach (ref var sample in block)
            {
                sample += layer.Level * Distort(gain * Filtered(oscillator.Next()));
                gain += slope;
            }
        }
    }

    private float GainAt(float time) => envelope.At(time) * (1 + (layer.Tremolo?.At(time) ?? 0));

    private void FollowContours(float time)
    {
        var pitch = Contour(layer.Pitch, time / (layer.Glide ?? envelope.Seconds));
        oscillator.Tune(frequency * pitch * (1 + (layer.Vibrato?.At(time) ?? 0)), time);

        var swept = time / (layer.Sweep ?? envelope.Seconds);
        if (layer.LowPass.Length > 0) lowPass.Tune(Contour(layer.LowPass, swept), layer.Resonance);
        if (layer.HighPass.Length > 0) highPass.Tune(Contour(layer.HighPass, swept), layer.Resonance);
        if (layer.BandPass.Length > 0) bandPass.Tune(Contour(layer.BandPass, swept), layer.Resonance);
    }

    private float Filtered(float sample)
    {
        if (layer.LowPass.Length > 0) sample = lowPass.Next(sample).Low;
        if (layer.HighPass.Length > 0) sample = highPass.Next(sample).High;
        if (layer.BandPass.Length > 0) sample = bandPass.Next(sample).Band;
        if (formants.Length == 0) return sample;

        // The formants stand side by side: each gets the same sample and their bands are summed,
        // while the filters above run one into the next.
        var sum = 0f;
        foreach (ref var formant in formants.AsSpan()) sum += formant.Next(sample).Band;
        return sum;
    }

    private float Distort(float sample) => layer.Drive > 0 ? MathF.Tanh(sample * (1 + layer.Drive)) : sample;

    /// <summary>Moves between the points by equal ratios, which the ear hears as equal steps.</summary>
    private static float Contour(float[] points, float progress)
    {
        // With points 100, 400 and 200, progress 0.25 gives place 0.5, so 100 * 4^0.5 = 200. From
        // progress 1 on, the last point holds. The ratio needs points above zero.
        var place = progress * (points.Length - 1);
        var index = (int)place;
        if (index >= points.Length - 1) return points[^1];
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
