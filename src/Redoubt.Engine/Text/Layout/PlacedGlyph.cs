namespace Redoubt.Engine;

/// <summary>A glyph ready to be drawn, for the character at <paramref name="Index"/> in reading order.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, int Index, Vector2 Origin, float Size, Color? Color);
