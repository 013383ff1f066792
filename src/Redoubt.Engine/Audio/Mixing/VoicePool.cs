/*
 * Start applies the clip's own limits first, then searches the whole pool for a free voice or,
 * failing that, the least important one that may be taken. If there is neither, the clip is not
 * played.
 */
namespace Redoubt.Engine;

/// <summary>A fixed set of voices, and the rules for who gets one.</summary>
internal sealed class VoicePool
{
    public const int Size = 48;

    private readonly Voice[] voices = [.. Enumerable.Range(0, Size).Select(_ => new Voice())];

    public ReadOnlySpan<Voice> All => voices;

    public void Start(Clip clip, Playback playback, long now)
    {
        if (MakeRoomFor(clip, now)) FreeOrLeastImportant(playback.Priority)?.Start(clip, playback, now);
    }

    /// <summary>False when the clip began too recently to begin again. At its voice limit, its oldest voice gives way.</summary>
    private bool MakeRoomFor(Clip clip, long now)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in voices)
        {
            // A voice that is fading out no longer counts towards the limit, though it keeps its
            // place in the pool until it is silent.
            if (voice.Clip != clip || voice.IsStopping) continue;
            if (now - voice.StartedAt < clip.Recipe.Gap * Mixer.SampleRate) return false;
            if (oldest is null || voice.StartedAt < oldest.StartedAt) oldest = voice;
            count++;
        }

        if (count >= clip.Recipe.Voices) oldest?.Stop();
        return true;
    }

    private Voice? FreeOrLeastImportant(int priority)
    {
        Voice? least = null;
        foreach (var voice in voices)
        {
            if (voice.Clip is null) return voice;
            // Lower numbers matter more: a clip of priority 100 may take a voice at 100 or 200,
            // but not one at 50. Loops are not taken at all.
            if (voice.Playback.Loop || voice.Playback.Priority < priority) continue;
            if (least is null || MattersLess(voice, least)) least = voice;
        }

        return least;
    }

    /// <summary>
    /// Between voices of equal priority, the older gives way.
    /// </summary>
    private static bool MattersLess(Voice voice, Voice other) =>
        voice.Playback.Priority == other.Playback.Priority
            ? voice.StartedAt < other.StartedAt
            : voice.Playback.Priority > other.Playback.Priority;
}
