using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>How a clip is made, and how it behaves in a crowd. Times are in seconds.</summary>
public sealed class Recipe : IValidated
{
    /// <summary>Music follows the music level, and its tail wraps round to its start so that it loops.</summary>
    public bool IsMusic;

    /// <summary>The finished clip is scaled until its loudest stretch has this level, in decibels below full scale.</summary>
    [Range(-50.0, -6.0)] public required float Loudness;

    /// <summary>How many copies may sound at once.</summary>
    [Range(1, 8)] public int Voices = 2;

    /// <summary>A copy that follows the last one sooner than this is dropped.</summary>
    [Range(0.0, 10.0)] public float Gap = 0.05f;

    /// <summary>Each copy is detuned at random by up to this fraction, so that repeats do not tire the ear.</summary>
    [Range(0.0, 0.5)] public float Vary;

    public SoundLayer[] Layers = [];
    public Score? Score;
    public Echo? Echo;
    public Reverb? Reverb;

    public IEnumerable<Problem> Validate()
    {
        if (Score is null && IsMusic) yield return new Problem(nameof(IsMusic), "music needs a score");
        if (Score is null && Layers.Length == 0) yield return new Problem(nameof(Layers), "a clip needs layers or a score");
    }
}
