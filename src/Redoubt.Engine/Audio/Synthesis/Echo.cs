using System.ComponentModel.DataAnnotations;

namespace Redoubt.Engine;

/// <summary>Repeats of a clip, each duller and quieter than the last, as from far hills.</summary>
public sealed class Echo
{
    private const float Inaudible = 0.002f;
    private const float Brightness = 0.3f;

    /// <summary>Seconds between repeats.</summary>
    [Range(0.005, 2.0)] public required float Delay;

    /// <summary>Each repeat's level as a fraction of the one before.</summary>
    [Range(0.01, 0.8)] public required float Feedback;

    internal void Apply(Tape tape)
    {
        tape.AddSilence(Delay * MathF.Log(Inaudible, Feedback));
        var frames = tape.Span;
        var delay = Tape.Frames(Delay);
        var dulled = Vector2.Zero;
        for (var i = delay; i < frames.Length; i++)
        {
            dulled = Vector2.Lerp(dulled, frames[i - delay], Brightness);
            frames[i] += Feedback * dulled;
        }
    }
}
