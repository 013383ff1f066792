namespace Redoubt.Engine;

/// <summary>Pitches as key numbers, one to a semitone, with middle C ("C4") at 60.</summary>
internal static class Pitches
{
    public const string Pattern = "[A-G][#b]?[0-8]";
    public const int Octave = 12;

    private const string LettersBySemitone = "C D EF G A B";
    private const int TuningKey = 69;
    private const float TuningFrequency = 440;

    public static int Parse(string note) => Semitone(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>The place within the octave of a name that begins with a letter and perhaps a sharp or a flat.</summary>
    public static int Semitone(string name) =>
        LettersBySemitone.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    public static float Frequency(int key) => TuningFrequency * Ratio(key - TuningKey);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Moves a key by octaves until it lies in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}
