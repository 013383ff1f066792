namespace Redoubt.Engine;

/// <summary>The icons that a text can hold, by the names of <c>content/art/inline.yaml</c>.</summary>
public static class InlineSprites
{
    // In em. An icon stands a little taller than the capitals, on both sides of them.
    private const float Height = 1.06f, CenterAboveBaseline = 0.38f, SideMargin = 0.07f;

    private static Dictionary<string, ShapedGlyph[]> shaped = [];

    /// <summary>From the name in a tag to the sprite's name.</summary>
    public static IReadOnlyDictionary<string, string> Names
    {
        get => field ??= Content.Read<Dictionary<string, string>>("art/inline.yaml");
        private set;
    }

    /// <summary>The icon as a run of one glyph, or null for an unknown name.</summary>
    internal static ShapedGlyph[]? Find(string name)
    {
        if (shaped.TryGetValue(name, out var run)) return run;
        if (!Names.TryGetValue(name, out var spriteName)) return null;

        var sprite = Sprites.Get(spriteName);
        var size = sprite.Size * (Height / sprite.Size.Y);
        var advance = size.X + 2 * SideMargin;
        var picture = new Glyph.Picture(sprite, Rect.Around(new Vector2(advance / 2, CenterAboveBaseline), size));
        return shaped[name] = [new ShapedGlyph(new Glyph(picture), 0, advance)];
    }
}
