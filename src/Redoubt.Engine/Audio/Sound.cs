namespace Redoubt.Engine;

/// <summary>Plays clips by name. It is cheap enough to be called from the simulation tick.</summary>
public static class Sound
{
    /// <summary>From 0, the most important, to 255. The least important voice gives way when the mixer is full.</summary>
    public const int DefaultPriority = 128;

    /// <summary>Raised with the name of each clip that is asked for, whether or not it can be heard.</summary>
    public static event Action<string>? Played;

    public static void Play(
        string name, float volume = 0.8f, float pitch = 1, int priority = DefaultPriority, bool loop = false) =>
        Start(name, new Playback(volume, pitch, priority, loop));

    // Sound never draws on the game's seeded generator, so that a battle runs the same with and without it.
    public static void PlayOneOf(params ReadOnlySpan<string> names) => Play(names[Random.Shared.Next(names.Length)], volume: 1);

    internal static void Start(string name, Playback playback)
    {
        if (Clips.Find(name) is not { } clip) return;
        Mixer.Start(clip, playback);
        Played?.Invoke(name);
    }
}
