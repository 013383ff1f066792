/*
 * Turns a section's text into notes timed in bars from the section's own start, pairing each step
 * of a player's line with the chord in force at that moment. The chord line alone sets the
 * section's length.
 */
namespace Redoubt.Engine;

/// <summary>Some bars of a score: their chords, and a line for each player who takes part. A short line repeats.</summary>
public sealed class ScoreSection : IValidated
{
    public required string Chords;
    public required Dictionary<string, string> Lines;

    internal int Bars => Notation.CountBars(Chords);

    internal IEnumerable<Note> NotesOf(string player, int lowestKey)
    {
        if (!Lines.TryGetValue(player, out var line)) yield break;
        var chords = Notation.Read(Chords, Bars).Select(step => (step.Start, Chord: Chord.Parse(step.Symbol))).ToList();
        foreach (var step in Notation.Read(line, Bars))
        {
            // Takes the last chord to begin by this step, with a tolerance because starts come
            // from division and may be rounded. With the chords ". C", C begins at 0.5, so a note
            // at 0 falls back to it as the first chord.
            var chord = chords.LastOrDefault(change => change.Start <= step.Start + Notation.Tolerance, chords[0]).Chord;
            foreach (var note in Notation.NotesOf(step, chord, lowestKey)) yield return note;
        }
    }

    public IEnumerable<Problem> Validate()
    {
        if (Notation.Read(Chords, Bars).Count == 0) yield return new Problem(nameof(Chords), "a section needs a chord");
        foreach (var step in Notation.Read(Chords, Bars).Where(step => !Chord.IsName(step.Symbol)))
            yield return new Problem(nameof(Chords), $"'{step.Symbol}' is not a chord");

        foreach (var (player, line) in Lines)
        {
            // A line of 2 bars fills 4 by repeating, but one of 3 is reported. Only the bars as
            // written are read below, so a mistake is not reported again for each repeat.
            var bars = Notation.CountBars(line);
            if (Bars % bars != 0) yield return new Problem(nameof(Lines), $"{player} has {bars} bars, which do not fill {Bars}");
            foreach (var step in Notation.Read(line, bars).Where(step => !Notation.IsPlayable(step.Symbol)))
                yield return new Problem(nameof(Lines), $"{player} cannot play '{step.Symbol}' in bar {(int)step.Start + 1}");
        }
    }
}
