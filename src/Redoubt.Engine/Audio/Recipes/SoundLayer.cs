using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>
/// One oscillator with its filters and envelope. Times are in seconds and frequencies in hertz.
/// A list of frequencies is a contour, which passes through each of them in turn.
/// </summary>
public sealed class SoundLayer : IValidated
{
    public Waveform Wave;
    [Range(0.0, 20.0)] public float Level = 1;

    /// <summary>When the layer begins.</summary>
    [Range(0.0, 10.0)] public float At;

    /// <summary>In a pitched instrument, multiples of the note's frequency. For a crackle, pops a second.</summary>
    [MinLength(1)] public float[] Pitch = [1];

    /// <summary>How long the pitch contour takes; the whole layer unless given.</summary>
    [Range(0.001, 10.0)] public float? Glide;

    [Range(0.0005, 10.0)] public float Attack = 0.002f;

    /// <summary>How long the level takes to fall to <see cref="Sustain"/>.</summary>
    [Range(0.001, 10.0)] public float Decay = 0.2f;

    /// <summary>At 0 the layer is struck and rings out. Above 0 it is held, then released.</summary>
    [Range(0.0, 1.0)] public float Sustain;

    /// <summary>How long a sustained layer is held. In an instrument the note's length takes its place.</summary>
    [Range(0.0, 10.0)] public float Hold = 0.2f;

    [Range(0.001, 10.0)] public float Release = 0.08f;

    public float[] LowPass = [];
    public float[] HighPass = [];
    public float[] BandPass = [];

    /// <summary>Resonances side by side, which give a buzz the colour of a vowel or of a wooden body.</summary>
    public float[] Formants = [];

    [Range(0.5, 40.0)] public float Resonance = 0.7f;

    /// <summary>How long the filter contours take; the whole layer unless given.</summary>
    [Range(0.001, 10.0)] public float? Sweep;

    /// <summary>Its depth is a fraction of the pitch.</summary>
    public Wobble? Vibrato;

    /// <summary>Its depth is a fraction of the level.</summary>
    public Wobble? Tremolo;

    public Modulator? Fm;

    /// <summary>How hard the layer is pushed into distortion.</summary>
    [Range(0.0, 50.0)] public float Drive;

    /// <summary>The layer sounds once for each step, this many semitones up, <see cref="Every"/> seconds apart.</summary>
    [MinLength(1)] public float[] Steps = [0];

    [Range(0.0, 10.0)] public float Every;

    public IEnumerable<Problem> Validate()
    {
        if (new[] { Pitch, LowPass, HighPass, BandPass, Formants }.Any(contour => contour.Any(frequency => frequency <= 0)))
            yield return new Problem(nameof(Wave), "frequencies must be above 0");
    }
}
