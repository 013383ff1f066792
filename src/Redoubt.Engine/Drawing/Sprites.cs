/*
 * Finds and measures sprites on demand, keeping one result per name in a shared dictionary. Get
 * looks there first, then checks for the file through Exists and lets Measure read its root
 * element; the shapes inside are not parsed here. A file that can't be measured raises a
 * ContentException and stores nothing, so the next request reads it again.
 */
using System.Globalization;
using System.Xml;

namespace Redoubt.Engine;

/// <summary>
/// Finds sprites by name: "ui/panel" is <c>content/art/ui/panel.svg</c>. The root element gives the size (<c>viewBox</c>)
/// and may give <c>data-slice="left top right bottom"</c> and <c>data-pivot="x y"</c> in the drawing's own coordinates.
/// </summary>
public static class Sprites
{
    private static Dictionary<string, Sprite> loaded = [];

    public static Sprite Blank { get; private set; } = new BlankSprite();

    /// <summary>Every name that has been asked for in this run.</summary>
    public static IEnumerable<string> Used => loaded.Keys;

    /// <summary>
    /// A name stored as Blank is no VectorSprite, so it still goes to the content lookup.
    /// </summary>
    public static bool Exists(string name) => loaded.GetValueOrDefault(name) is VectorSprite || Content.Exists(FileOf(name));

    /// <summary>A missing sprite is logged once and drawn blank.</summary>
    public static Sprite Get(string name)
    {
        if (loaded.TryGetValue(name, out var sprite)) return sprite;
        if (Exists(name)) return loaded[name] = Measure(name);
        Log.Error($"Missing sprite '{name}'");
        // Storing Blank is what keeps later requests for this name from reaching the log.
        return loaded[name] = Blank;
    }

    private static string FileOf(string name) => $"art/{name}.svg";

    private static VectorSprite Measure(string name)
    {
        var path = Content.PathOf(FileOf(name));
        try
        {
            using var file = File.OpenRead(path);
            using var svg = XmlReader.Create(file);
            // Skips the declaration and comments, so that the attributes read below are the root
            // element's.
            svg.MoveToContent();
            var viewBox = Numbers(svg, "viewBox", 4) ?? throw new FormatException("the root element needs a viewBox");
            var size = new Vector2(viewBox[2], viewBox[3]);
            // Written as a negation so that NaN, which float.Parse accepts, is refused too.
            if (!(size.X > 0 && size.Y > 0)) throw new FormatException("the viewBox needs a width and a height");
            // SVG's y runs down while Pivot counts up from the bottom, hence the 1 minus. With
            // viewBox "0 0 200 100", a data-pivot of "50 25" gives (0.25, 0.75).
            return new VectorSprite(name, size, path)
            {
                Slice = Numbers(svg, "data-slice", 4) is { } s ? new Insets(s[0], s[1], s[2], s[3]) : default,
                Pivot = Numbers(svg, "data-pivot", 2) is { } p
                    ? new Vector2((p[0] - viewBox[0]) / size.X, 1 - (p[1] - viewBox[1]) / size.Y)
                    : new Vector2(0.5f),
            };
        }
        catch (Exception e) when (e is XmlException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, (e as XmlException)?.LineNumber ?? 1, e.Message);
        }
    }

    /// <summary>
    /// Null means the attribute is absent; a wrong count throws.
    /// </summary>
    private static float[]? Numbers(XmlReader svg, string attribute, int count)
    {
        var numbers = svg.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return numbers is null || numbers.Length == count
            ? numbers
            : throw new FormatException($"{attribute} needs {count} numbers");
    }
}
