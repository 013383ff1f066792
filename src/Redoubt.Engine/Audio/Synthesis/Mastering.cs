/*
 * Finish filters out rumble first, since it would otherwise count towards the peak and keep the
 * tail from being trimmed. Music then has its tail folded onto its start, while a sound has its
 * tail cut and faded. Only after that are loudness and peak measured, so the gain suits the frames
 * that are actually written out as interleaved 16-bit samples.
 */
namespace Redoubt.Engine;

/// <summary>Makes a finished clip of a tape: free of rumble, trimmed or looped, and as loud as its recipe asks.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.9f;
    private const float RumbleCutoff = 28;
    private const float SettlingSeconds = 0.1f;
    private const float FlatResonance = 0.7f;

    /// <summary>Small speakers make little of what lies below this frequency, so it does not count as loudness.</summary>
    private const float HearingCutoff = 120;

    private const float SoundStretchSeconds = 0.1f;
    private const float MusicStretchSeconds = 4;

    /// <summary>A sound ends where it has fallen for good below this fraction of its peak.</summary>
    private const float TailFloor = 0.002f;

    private const int FadeFrames = 128;

    public static short[] Finish(Tape tape, Recipe recipe)
    {
        RemoveRumble(tape);
        var frames = recipe.IsMusic ? WrapTail(tape, Tape.Frames(recipe.Score!.Seconds)) : TrimTail(tape.Span);
        var loudness = Loudness(frames, Tape.Frames(recipe.IsMusic ? MusicStretchSeconds : SoundStretchSeconds));
        // The smaller gain wins, so a peaky clip may end up quieter than its recipe asks. With a
        // wanted level of 0.2, a loudness of 0.1 and a peak of 0.5, loudness asks for 2 but the
        // ceiling allows 1.8.
        var gain = short.MaxValue * MathF.Min(Fader.ToGain(recipe.Loudness) / loudness, Ceiling / Peak(frames));

        var samples = new short[frames.Length * Mixer.Channels];
        for (var i = 0; i < frames.Length; i++)
        {
            samples[Mixer.Channels * i] = (short)MathF.Round(frames[i].X * gain);
            samples[Mixer.Channels * i + 1] = (short)MathF.Round(frames[i].Y * gain);
        }

        return samples;
    }

    private static void RemoveRumble(Tape tape)
    {
        tape.AddSilence(SettlingSeconds);
        // Filter is a struct, so this copies it and each channel keeps its own state.
        Filter left = new(RumbleCutoff, FlatResonance), right = left;
        foreach (ref var frame in tape.Span) frame = new Vector2(left.Next(frame.X).High, right.Next(frame.Y).High);
    }

    private static Span<Vector2> WrapTail(Tape tape, int length)
    {
        tape.GrowTo(length);
        var frames = tape.Span;
        // With a length of 100, frame 130 is added to frame 30, so what rings past the end is
        // heard as the loop comes round.
        for (var i = length; i < frames.Length; i++) frames[i % length] += frames[i];
        return frames[..length];
    }

    /// <summary>
    /// Needs at least FadeFrames frames, because the fade reaches that far back from the end. The
    /// last frame is multiplied by 0, so the clip ends in silence.
    /// </summary>
    private static Span<Vector2> TrimTail(Span<Vector2> frames)
    {
        var floor = TailFloor * Peak(frames);
        var length = frames.Length;
        while (length > FadeFrames && Size(frames[length - 1]) < floor) length--;
        for (var i = 0; i < FadeFrames; i++) frames[length - 1 - i] *= (float)i / FadeFrames;
        return frames[..length];
    }

    /// <summary>The root mean square of the loudest stretch.</summary>
    private static float Loudness(Span<Vector2> frames, int stretch)
    {
        var hearing = new Filter(HearingCutoff, FlatResonance);
        var energies = new float[stretch];
        double sum = 0, greatest = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            var heard = hearing.Next((frames[i].X + frames[i].Y) / 2).High;
            // The array is a ring holding the last stretch of energies: each new one replaces the
            // one that has just left the window, which keeps the sum current without adding it all
            // up again.
            sum += heard * heard - energies[i % stretch];
            energies[i % stretch] = heard * heard;
            greatest = Math.Max(greatest, sum);
        }

        // Divides by the full stretch even when the clip is shorter, so a brief sound measures as
        // quieter and is turned up more.
        return (float)Math.Sqrt(greatest / stretch);
    }

    private static float Peak(Span<Vector2> frames)
    {
        var peak = 0f;
        foreach (var frame in frames) peak = MathF.Max(peak, Size(frame));
        return peak;
    }

    private static float Size(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
