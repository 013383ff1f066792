using System.Text.RegularExpressions;

namespace Redoubt.Engine;

/// <summary>Reads the lines of a score. <c>content/audio/README.md</c> explains how they are written.</summary>
internal static partial class Notation
{
    /// <summary>Two times, in bars, that are closer than this are the same moment.</summary>
    public const double Tolerance = 1e-6;

    private const string Rest = ".";
    private const string Tie = "-";

    /// <summary>A symbol and the stretch it lasts, in bars.</summary>
    public readonly record struct Step(string Symbol, double Start, double Length);

    public static int CountBars(string line) => line.Count('|') + 1;

    public static bool IsPlayable(string symbol) => Playable().IsMatch(symbol);

    /// <summary>The symbols of a line that is repeated to fill some bars, with ties joined and rests left out.</summary>
    public static List<Step> Read(string line, int bars)
    {
        var written = line.Split('|');
        var steps = new List<Step>();
        foreach (var step in Enumerable.Range(0, bars).SelectMany(bar => Divide(written[bar % written.Length], bar)))
        {
            if (step.Symbol == Tie && steps.Count > 0) steps[^1] = steps[^1] with { Length = steps[^1].Length + step.Length };
            else steps.Add(step);
        }

        steps.RemoveAll(step => step.Symbol == Rest);
        return steps;
    }

    public static IEnumerable<Note> NotesOf(Step step, Chord chord, int lowestKey)
    {
        var note = new Note(step.Start, step.Length, Key: null);
        return step.Symbol switch
        {
            "X" => [note],
            "x" => [note with { Strength = 0.6f }],
            "o" => [note with { Strength = 0.3f }],
            "c" => chord.Voicing(lowestKey).Select(key => note with { Key = key, Strength = 1 / MathF.Sqrt(chord.Tones.Length) }),
            [var degree] => [note with { Key = chord.KeyOf(degree, lowestKey) }],
            ['_', var degree] => [note with { Key = chord.KeyOf(degree, lowestKey) - Pitches.Octave }],
            ['^', var degree] => [note with { Key = chord.KeyOf(degree, lowestKey) + Pitches.Octave }],
            var name => [note with { Key = Pitches.Parse(name) }],
        };
    }

    private static IEnumerable<Step> Divide(string bar, int number)
    {
        var beats = bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var beat = 0; beat < beats.Length; beat++)
        {
            var symbols = beats[beat].Split(',');
            var length = 1.0 / (beats.Length * symbols.Length);
            for (var i = 0; i < symbols.Length; i++)
                yield return new Step(symbols[i], number + (beat * symbols.Length + i) * length, length);
        }
    }

    [GeneratedRegex($"^([Xxoc]|[_^]?[1358]|{Pitches.Pattern})$")]
    private static partial Regex Playable();
}
