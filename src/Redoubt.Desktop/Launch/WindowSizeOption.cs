/*
 * Turns the option's text into a size through PixelSize.ParseWindow, uses PixelSize.DefaultWindow
 * when the option is absent, and reports text that gives no size as a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Redoubt.Desktop;

/// <summary>The <c>--size WxH</c> option of every command that opens the window.</summary>
public sealed class WindowSizeOption : Option<PixelSize>
{
    public WindowSizeOption() : base("--size")
    {
        (Description, HelpName) = ("The size of the window", "WxH");
        DefaultValueFactory = _ => PixelSize.DefaultWindow;
        CustomParser = Parse;
    }

    private static PixelSize Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        var size = PixelSize.ParseWindow(text);
        if (size is null)
            result.AddError($"'{text}' is not a size from {PixelSize.SmallestWindow} to {PixelSize.LargestWindow}.");
        // The default only fills the return type, since the added error already fails the parse.
        return size ?? default;
    }
}
