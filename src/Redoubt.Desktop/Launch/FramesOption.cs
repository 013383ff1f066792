/*
 * Accepts only a whole number above zero after --frames, so "0", "-5" and "abc" each end in a
 * parse error; without the option the value stays null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Redoubt.Desktop;

/// <summary>The <c>--frames N</c> option, which makes a run end by itself.</summary>
public sealed class FramesOption : Option<int?>
{
    public FramesOption() : base("--frames") =>
        (Description, HelpName, CustomParser) = ("Quit after this many frames", "N", Parse);

    private static int? Parse(ArgumentResult result)
    {
        if (int.TryParse(result.Tokens[0].Value, out var frames) && frames > 0) return frames;
        result.AddError($"'{result.Tokens[0].Value}' is not a positive number of frames.");
        return null;
    }
}
