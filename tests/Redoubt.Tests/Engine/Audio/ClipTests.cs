/*
 * Synthesises the clips in parallel when Shipped is first used and shares their samples among the
 * tests, which must therefore not change them. Those splits them into sounds, which must start and
 * end in silence and differ from each other, and music, which must loop. Samples are 16-bit, and
 * levels are measured against a full scale of 32768.
 */
namespace Redoubt.Tests;

/// <summary>Measures every clip that ships.</summary>
public sealed class ClipTests
{
    private static readonly Lazy<Dictionary<string, Clip>> Shipped = new(() =>
    {
        var clips = Clips.Names.ToDictionary(name => name, name => new Clip(Clips.Find(name)!.Recipe));
        // The tests read Samples without waiting, so Prepare must have filled them when it
        // returns.
        Parallel.ForEach(clips.Values, clip => clip.Prepare());
        return clips;
    });

    private static IEnumerable<(string Name, short[] Samples)> Those(bool areMusic) =>
        Shipped.Value.Where(clip => clip.Value.Recipe.IsMusic == areMusic).Select(clip => (clip.Key, clip.Value.Samples!));

    [Fact]
    public void Every_clip_is_audible_unclipped_and_centred() => Assert.All(Shipped.Value.Keys, name =>
    {
        var samples = Shipped.Value[name].Samples!;
        // The minus works on an int, so a lowest sample of -32768 does not overflow.
        Assert.InRange(Math.Max(samples.Max(), -samples.Min()) / 32768.0, 0.05, 0.95);
        Assert.InRange(Decibels(samples), -40, -12);
        Assert.InRange(samples.Average(sample => (double)sample), -10, 10);
    });

    [Fact]
    public void Sounds_begin_and_end_in_silence() => Assert.All(Those(areMusic: false), clip =>
    {
        Assert.InRange(clip.Samples[0], -50, 50);
        Assert.InRange(clip.Samples[^1], -50, 50);
    });

    [Fact]
    public void No_two_sounds_are_alike()
    {
        var sounds = Those(areMusic: false).Select(clip => (clip.Name, Shape: ShapeOf(clip.Samples))).ToList();
        // Take(i) pairs a sound with the earlier ones only, so none meets itself and no pair comes
        // up twice.
        var alike = sounds.SelectMany((a, i) => sounds.Take(i)
            .Where(b => a.Shape.Zip(b.Shape, (x, y) => x * y).Sum() > 0.9)
            .Select(b => (a.Name, b.Name)));
        Assert.Empty(alike);
    }

    [Fact]
    public void Music_loops_without_a_click_or_a_gap()
    {
        Assert.NotEmpty(Those(areMusic: true));
        Assert.All(Those(areMusic: true), clip =>
        {
            var samples = clip.Samples;
            var end = samples[^1024..];
            // The largest step within one channel near the end is the measure for the jump back to
            // the start, which must be no bigger or it would click.
            var largestStep = end.Zip(end.Skip(Mixer.Channels), (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(samples[0] - end[^2], -largestStep, largestStep);
            Assert.InRange(samples[1] - end[^1], -largestStep, largestStep);
            // The quietest second has to reach -45 decibels, which rules out a gap.
            Assert.InRange(samples.Chunk(Mixer.SampleRate * Mixer.Channels).Min(Decibels), -45, -12);
        });
    }

    /// <summary>
    /// Mean power against full scale: a steady 16384 gives 10 * log10(0.25), about -6. Complete
    /// silence gives minus infinity, which fails the range checks.
    /// </summary>
    private static double Decibels(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => sample * sample / (32768.0 * 32768)));

    /// <summary>The start of a sound, scaled so that the product of two is their correlation.</summary>
    private static double[] ShapeOf(short[] samples)
    {
        // Every eighth value, 8000 at most, covers the first 64,000. Divided by its length as a
        // vector, a shape multiplied by itself gives 1.
        var start = samples.Where((_, i) => i % 8 == 0).Take(8000).Select(sample => (double)sample).ToArray();
        var size = Math.Sqrt(start.Sum(sample => sample * sample));
        return [.. start.Select(sample => sample / size)];
    }
}
