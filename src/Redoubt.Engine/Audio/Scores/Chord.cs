using System.Text.RegularExpressions;

namespace Redoubt.Engine;

/// <summary>A chord such as "C", "F#m", "Bb7" or "Ddim": its root, and its tones in semitones above that.</summary>
internal sealed partial record Chord(int Root, int[] Tones)
{
    public static bool IsName(string name) => Name().IsMatch(name);

    public static Chord Parse(string name) => new(Pitches.Semitone(name), Name().Match(name).Groups["kind"].Value switch
    {
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        _ => [0, 4, 7],
    });

    public IEnumerable<int> Voicing(int lowestKey) => Tones.Select(tone => Pitches.Fold(Root + tone, lowestKey));

    /// <summary>The root ('1'), third ('3'), fifth ('5') or octave ('8').</summary>
    public int KeyOf(char degree, int lowestKey) =>
        Pitches.Fold(Root, lowestKey) + degree switch { '3' => Tones[1], '5' => Tones[2], '8' => Pitches.Octave, _ => 0 };

    [GeneratedRegex("^[A-G][#b]?(?<kind>m|7|m7|maj7|sus|dim)?$")]
    private static partial Regex Name();
}
