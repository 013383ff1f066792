using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>A member of a score's band.</summary>
public sealed class Musician
{
    public required Instrument Plays;

    /// <summary>In decibels.</summary>
    [Range(-60.0, 12.0)] public float Level;

    /// <summary>From -1, left, to 1, right.</summary>
    [Range(-1.0, 1.0)] public float Pan;

    /// <summary>In semitones.</summary>
    [Range(-36, 36)] public int Transpose;

    /// <summary>Chords and their roots are played in the octave that begins at this note.</summary>
    [RegularExpression(Pitches.Pattern, ErrorMessage = "{0} must be a note such as F#3")] public string From = "G3";

    internal int LowestKey => Pitches.Parse(From);
}
