namespace Redoubt.Engine;

/// <summary>A character with the style that the tags before it give it.</summary>
/// <param name="Size">A multiple of the label's size.</param>
/// <param name="Rise">Above the baseline, in the label's em.</param>
/// <param name="Color">Null for the label's own.</param>
/// <param name="Inline">What a sprite or space tag put here in place of a letter.</param>
internal readonly record struct MarkedCharacter(char Value, float Size, float Rise, Color? Color, ShapedGlyph[]? Inline);
