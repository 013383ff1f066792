using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>A piece of music: who plays, what they play in each section, and in which order the sections come.</summary>
public sealed class Score : IValidated
{
    /// <summary>Beats a minute.</summary>
    [Range(20.0, 400.0)] public required float Tempo;

    /// <summary>Beats in a bar.</summary>
    [Range(1, 16)] public int Beats = 4;

    public required Dictionary<string, Musician> Band;
    public required Dictionary<string, ScoreSection> Sections;
    [MinLength(1)] public required string[] Form;

    internal double BarSeconds => 60.0 * Beats / Tempo;

    internal double Seconds => BarSeconds * Form.Sum(name => Sections[name].Bars);

    /// <summary>Everything one member of the band plays, timed in bars from the start of the piece.</summary>
    internal IEnumerable<Note> NotesOf(string player)
    {
        var bar = 0;
        foreach (var section in Form.Select(name => Sections[name]))
        {
            foreach (var note in section.NotesOf(player, Band[player].LowestKey))
                yield return note with { Start = bar + note.Start };
            bar += section.Bars;
        }
    }

    public IEnumerable<Problem> Validate()
    {
        foreach (var name in Form.Except(Sections.Keys))
            yield return new Problem(nameof(Form), $"there is no section named '{name}'");
        foreach (var name in Sections.Values.SelectMany(section => section.Lines.Keys).Except(Band.Keys))
            yield return new Problem(nameof(Band), $"'{name}' has a line but is not in the band");
    }
}
