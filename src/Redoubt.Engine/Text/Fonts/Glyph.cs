namespace Redoubt.Engine;

/// <summary>A letter's shape in white, and that shape grown for the two kinds of edge. An icon has no edges.</summary>
public sealed record Glyph(Glyph.Picture Fill, Glyph.Picture? Border = null, Glyph.Picture? Outline = null)
{
    /// <summary>How far the edges reach beyond the letter, in em.</summary>
    public const float BorderWidth = 0.08f, OutlineWidth = 0.12f;

    public bool IsIcon => Border is null;

    /// <summary>A sprite and the area it covers, in em from the glyph's origin on the baseline, y up.</summary>
    public sealed record Picture(Sprite Sprite, Rect Area);
}
