namespace Redoubt.Engine;

/// <summary>What lines are made of: a word or the part of one that runs one way, an icon, a space or a line break.</summary>
/// <param name="Start">The index of its first character.</param>
/// <param name="Level">See <see cref="Bidi.Levels"/>.</param>
/// <param name="Width">In the label's em.</param>
/// <param name="Size">That of its largest character.</param>
internal readonly record struct TextPiece(
    PieceKind Kind, int Start, byte Level, ShapedGlyph[] Glyphs, float Width = 0, float Size = 0)
{
    public bool RightToLeft => Level % 2 == 1;
}

internal enum PieceKind { Ink, Space, LineBreak }
