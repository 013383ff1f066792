/*
 * Adds a clip into the mix one block at a time, stepping a fractional position through its samples
 * at the playback's pitch while the gain eases towards a target. Start claims the voice and AddTo
 * advances it. Stop turns the target to 0 for a clip already under way, and AddTo then frees the
 * voice once the fade, or the clip itself, is over.
 */
namespace Redoubt.Engine;

/// <summary>One clip being played.</summary>
internal sealed class Voice
{
    private const float SoundFadePerFrame = 1 / (0.03f * Mixer.SampleRate);
    private const float MusicFadePerFrame = 1 / (0.4f * Mixer.SampleRate);

    private double position;
    private float gain;

    /// <summary>Null when the voice is free.</summary>
    public Clip? Clip { get; private set; }

    public Playback Playback { get; set; }

    /// <summary>The mixer's frame count when the clip began.</summary>
    public long StartedAt { get; private set; }

    public bool IsStopping { get; private set; }

    public void Start(Clip clip, Playback playback, long now)
    {
        (Clip, Playback, StartedAt, IsStopping, position) = (clip, playback, now, false, 0);
        // A loop fades in from silence, while a one-shot starts at full volume so that its attack
        // is not softened.
        gain = playback.Loop ? 0 : playback.Volume;
    }

    /// <summary>Fades out what can be heard, and drops at once what has not begun.</summary>
    public void Stop()
    {
        IsStopping = true;
        if (position == 0) Free();
    }

    private void Free() => (Clip, Playback) = (null, default);

    public void AddTo(Span<Vector2> mix)
    {
        if (Clip?.Samples is not { } samples) return;

        var length = samples.Length / Mixer.Channels;
        var target = IsStopping ? 0 : Playback.Volume;
        var fade = Clip.Recipe.IsMusic ? MusicFadePerFrame : SoundFadePerFrame;
        foreach (ref var frame in mix)
        {
            if (position >= length && !Playback.Loop) break;
            if (position >= length) position %= length;
            var index = (int)position;
            // The last frame blends into the first, which joins the ends of a loop and keeps the
            // index in range.
            var next = index + 1 < length ? index + 1 : 0;
            // The clamp lands exactly on the target, so the test for a gain of 0 below can
            // succeed. From 1 to 0 takes a sound 0.03 seconds and music 0.4.
            gain += Math.Clamp(target - gain, -fade, fade);
            frame += gain * Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(position - index));
            position += Playback.Pitch;
        }

        if ((IsStopping && gain == 0) || (position >= length && !Playback.Loop)) Free();
    }

    private static Vector2 FrameAt(short[] samples, int index) =>
        new Vector2(samples[index * Mixer.Channels], samples[index * Mixer.Channels + 1]) / short.MaxValue;
}
