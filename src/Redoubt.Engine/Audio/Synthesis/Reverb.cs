using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>The ring of a room: delay lines of unrelated lengths that scatter into one another.</summary>
public sealed class Reverb
{
    private const float Inaudible = 0.001f;
    private const float Brightness = 0.55f;

    private static ReadOnlySpan<int> LineLengths => [613, 887, 1109, 1399, 1693, 2011, 2381, 2749];

    /// <summary>Seconds until the ring has died away.</summary>
    [Range(0.1, 5.0)] public required float Time;

    [Range(0.0, 1.0)] public required float Mix;

    internal void Apply(Tape tape)
    {
        tape.AddSilence(Time);
        var lines = LineLengths.ToArray().Select(length => new Line(length, Time)).ToArray();
        foreach (ref var frame in tape.Span)
        {
            var ring = Vector2.Zero;
            for (var i = 0; i < lines.Length; i += 2) ring += new Vector2(lines[i].Read(), lines[i + 1].Read());

            // Taking twice the mean from every line mixes them all and loses no energy.
            var scattered = 2 * (ring.X + ring.Y) / lines.Length;
            var input = (frame.X + frame.Y) / 4;
            for (var i = 0; i < lines.Length; i++) lines[i].Write(((i & 2) == 0 ? input : -input) - scattered);
            frame += Mix * ring;
        }
    }

    private struct Line(int length, float time)
    {
        private readonly float[] samples = new float[length];
        private readonly float loss = MathF.Pow(Inaudible, length / (time * Mixer.SampleRate));
        private int place;
        private float output;

        public float Read() => output += Brightness * (loss * samples[place] - output);

        public void Write(float input)
        {
            samples[place] = output + input;
            if (++place == samples.Length) place = 0;
        }
    }
}
