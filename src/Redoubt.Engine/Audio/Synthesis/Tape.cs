using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>A stereo recording that grows as sounds are laid on it.</summary>
internal sealed class Tape(int length)
{
    /// <summary>Room for what rings on after the last note, so that a long tape is never copied to grow.</summary>
    private const int SpareSeconds = 6;

    private readonly List<Vector2> frames = new(length + Math.Min(length, SpareSeconds * Mixer.SampleRate));

    /// <summary>Valid until the tape next grows.</summary>
    public Span<Vector2> Span => CollectionsMarshal.AsSpan(frames);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public void Add(float[] samples, int start, Vector2 gain)
    {
        GrowTo(start + samples.Length);
        var target = Span[start..];
        for (var i = 0; i < samples.Length; i++) target[i] += samples[i] * gain;
    }

    public void AddSilence(float seconds) => GrowTo(frames.Count + Frames(seconds));

    public void GrowTo(int count)
    {
        var old = frames.Count;
        CollectionsMarshal.SetCount(frames, Math.Max(old, count));
        Span[old..].Clear();
    }
}
