using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>
/// Mixes what is playing through the levels "MusicVolume" and "SoundVolume", and both through "Volume".
/// The game calls it from the main thread while the host pulls samples from another, so every entry takes one lock.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>In decibels. This level and any below it are silent.</summary>
    public const float Silence = -80;

    private const int BlockFrames = 256;
    private const float LowestPitch = 0.05f;

    private static Lock gate = new();
    private static VoicePool voices = new();
    private static Limiter limiter = new();
    private static Fader master = new(), music = new(), sound = new();
    private static long framesRendered;
    private static bool hasOutput;

    /// <summary>The clips that voices wait for in the block just rendered. Only the thread that renders uses them.</summary>
    private static Clip?[] unready = new Clip?[VoicePool.Size];

    /// <summary>Says that <see cref="Render"/> will be called from now on. Until then nothing is synthesised.</summary>
    public static void AttachOutput()
    {
        // Music is long, so each loop waits until it is played.
        var sounds = Clips.All.Values.Where(clip => !clip.Recipe.IsMusic).ToList();
        Task.Run(() => sounds.ForEach(clip => clip.Prepare()));
        lock (gate) hasOutput = true;
    }

    /// <summary>Ends everything that is playing.</summary>
    public static void DetachOutput()
    {
        lock (gate) (hasOutput, voices, limiter) = (false, new VoicePool(), new Limiter());
    }

    public static void SetLevel(string name, float decibels)
    {
        lock (gate) FaderNamed(name).Decibels = decibels;
    }

    public static float GetLevel(string name)
    {
        lock (gate) return FaderNamed(name).Decibels;
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, left and right in turn.</summary>
    public static void Render(Span<float> output)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            int count;
            lock (gate) count = RenderBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));

            // Begun once the lock is let go, since the thread pool takes locks of its own.
            foreach (var clip in unready.AsSpan(0, count)) clip!.PrepareInBackground();
        }
    }

    internal static void Start(Clip clip, Playback playback)
    {
        var variation = 1 + clip.Recipe.Vary * (2 * Random.Shared.NextSingle() - 1);
        var pitch = playback.Pitch * variation;
        var varied = playback with
        {
            // A pitch that is no number would leave the voice at no place in its clip.
            Pitch = float.IsFinite(pitch) ? MathF.Max(pitch, LowestPitch) : 1,
            Volume = Audible(playback.Volume),
        };
        lock (gate)
        {
            // A loop is kept even so: it must be heard if an output is attached later.
            if (hasOutput || playback.Loop) voices.Start(clip, varied, framesRendered);
        }
    }

    internal static void Stop(object owner)
    {
        lock (gate) VoiceOf(owner)?.Stop();
    }

    internal static void SetVolume(object owner, float volume)
    {
        lock (gate)
        {
            if (VoiceOf(owner) is { } voice) voice.Playback = voice.Playback with { Volume = Audible(volume) };
        }
    }

    /// <summary>From silent to as synthesised. One that is no number is silent, as it would make the mix it joins none.</summary>
    private static float Audible(float volume) => float.IsNaN(volume) ? 0 : Math.Clamp(volume, 0, 1);

    private static Voice? VoiceOf(object owner)
    {
        foreach (var voice in voices.All)
        {
            if (voice.Playback.Owner == owner && !voice.IsStopping) return voice;
        }

        return null;
    }

    /// <returns>How many clips, now first in <see cref="unready"/>, were not ready to be heard.</returns>
    private static int RenderBlock(Span<Vector2> block)
    {
        Span<Vector2> musicMix = stackalloc Vector2[block.Length];
        Span<Vector2> soundMix = stackalloc Vector2[block.Length];
        var unreadyCount = 0;
        foreach (var voice in voices.All)
        {
            if (voice.Clip is { Samples: null } clip) unready[unreadyCount++] = clip;
            voice.AddTo(voice.Clip is { Recipe.IsMusic: true } ? musicMix : soundMix);
        }

        for (var i = 0; i < block.Length; i++)
            block[i] = limiter.Apply(master.NextGain() * (music.NextGain() * musicMix[i] + sound.NextGain() * soundMix[i]));
        framesRendered += block.Length;
        return unreadyCount;
    }

    private static Fader FaderNamed(string name) => name switch
    {
        "Volume" => master,
        "MusicVolume" => music,
        "SoundVolume" => sound,
        _ => throw new ArgumentException($"The mixer has no level named '{name}'", nameof(name)),
    };
}
