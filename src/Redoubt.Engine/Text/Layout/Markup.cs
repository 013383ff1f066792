/*
 * Turns a marked-up string into one styled character per visible letter, icon or space. Read walks
 * the text once and hands whatever stands between a '<' and the next '>' to Apply, which opens or
 * closes a style. Open styles wait on three stacks, and Add stamps the top of each onto every
 * character, so a tag affects only what follows it.
 */
using System.Globalization;

namespace Redoubt.Engine;

/// <summary>Reads the tags of a text. Anything that is not a well-formed, known tag stays in the text as it is.</summary>
internal sealed class Markup
{
    private const char ObjectCharacter = '\uFFFC';
    private const float LargestNumber = 1000;

    private readonly List<MarkedCharacter> characters = [];
    private readonly Stack<float> sizes = [];
    private readonly Stack<float> rises = [];
    private readonly Stack<Color> colors = [];

    /// <summary>The list is used again by the next call.</summary>
    public List<MarkedCharacter> Read(ReadOnlySpan<char> text)
    {
        // Cleared along with the stacks, so that a tag left open in one text does not style the
        // next.
        characters.Clear();
        sizes.Clear();
        rises.Clear();
        colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // The jump lands on the '>' and the loop steps past it. A refused tag adds only its
            // '<', so reading resumes just after it.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && Apply(text[(i + 1)..(i + length)])) i += length;
            else if (text[i] != '\r') Add(text[i]);
        }

        return characters;
    }

    private bool Apply(ReadOnlySpan<char> tag) =>
        tag.IndexOf('=') is > 0 and var equals ? Open(tag[..equals], tag[(equals + 1)..]) : Close(tag);

    private bool Open(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        switch (name)
        {
            // The innermost size replaces the outer one and does not multiply it: 50% inside 200%
            // gives 0.5. Zero and negative sizes are refused.
            case "size" when Number(value, "%") is > 0 and var percent:
                sizes.Push(percent / 100);
                return true;
            case "voffset" when Number(value, "em") is { } rise:
                rises.Push(rise);
                return true;
            case "color" when Color.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case "space" when Number(value, "em") is { } width:
                Add(ObjectCharacter, [new ShapedGlyph(null, 0, width)]);
                return true;
            case "sprite" when Icon(value) is { } icon:
                Add(ObjectCharacter, icon);
                return true;
            default:
                return false;
        }
    }

    private bool Close(ReadOnlySpan<char> tag)
    {
        // A closing tag with nothing to close is still swallowed.
        if (tag is "/size") sizes.TryPop(out _);
        else if (tag is "/voffset") rises.TryPop(out _);
        else if (tag is "/color") colors.TryPop(out _);
        else return tag is "/space" or "/sprite";
        return true;
    }

    private void Add(char value, ShapedGlyph[]? inline = null) => characters.Add(new MarkedCharacter(
        value,
        sizes.TryPeek(out var size) ? size : 1,
        rises.TryPeek(out var rise) ? rise : 0,
        colors.TryPeek(out var color) ? color : null,
        inline));

    /// <summary>
    /// Null for a missing unit, and for NaN or infinity, which fail the range check.
    /// </summary>
    private static float? Number(ReadOnlySpan<char> value, string unit) =>
        value.EndsWith(unit)
        && float.TryParse(value[..^unit.Length], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && MathF.Abs(number) <= LargestNumber
            ? number
            : null;

    private static ShapedGlyph[]? Icon(ReadOnlySpan<char> value)
    {
        const string firstFrame = " index=0";
        if (value.EndsWith(firstFrame)) value = value[..^firstFrame.Length];
        return value is ['"', .. var name, '"'] ? InlineSprites.Find(name.ToString()) : null;
    }
}
