using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>A marked-up text cut into measured pieces, in reading order. Colours never cut it, so they move no letter.</summary>
internal sealed class ShapedText
{
    /// <summary>Wider than most fonts' own space, so that thick edges do not run words together.</summary>
    private static readonly ShapedGlyph[] Space = [new(null, 0, 0.28f)];

    private readonly Markup markup = new();
    private readonly List<TextPiece> pieces = [];
    private List<MarkedCharacter> characters = [];
    private (string Text, float Spacing, bool OwnDigits, ShapeCache Cache) source;

    public ReadOnlySpan<MarkedCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<TextPiece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public bool HasRightToLeft { get; private set; }

    /// <summary>The characters that are drawn, in the order they are written, with the numbers as they are shown.</summary>
    public string Plain { get; private set; } = "";

    /// <summary>Goes up each time the pieces are made anew.</summary>
    public int Version { get; private set; }

    /// <summary>Does nothing when nothing has changed.</summary>
    /// <param name="ownDigits">Whether numbers are shown in the digits of the locale.</param>
    public void Update(string text, float spacing, bool ownDigits)
    {
        var wanted = (text, spacing, ownDigits, Fonts.Cache);
        if (wanted == source) return;
        source = wanted;
        Version++;
        characters = markup.Read(text);
        var locale = ownDigits ? source.Cache.Locale : null;
        Plain = string.Create(characters.Count, (characters, locale), static (plain, state) =>
        {
            for (var i = 0; i < plain.Length; i++) plain[i] = state.characters[i].Value;
            if (state.locale is { } numeralsOf) Numerals.Localise(plain, numeralsOf);
        });
        Cut(Plain);
    }

    /// <summary>The extra room on each side of a glyph. Right-to-left letters get none: it would tear them apart.</summary>
    public float MarginOf(in TextPiece piece, in ShapedGlyph glyph) =>
        (piece.RightToLeft && piece.Kind == PieceKind.Ink) || glyph.Advance == 0 ? 0 : source.Spacing / 2;

    private void Cut(string plain)
    {
        var levels = Bidi.Levels(plain);
        HasRightToLeft = levels.Contains((byte)1);
        pieces.Clear();
        for (int start = 0, end; start < plain.Length; start = end)
        {
            end = start + 1;
            while (end < plain.Length && IsLetter(start) && IsLetter(end) && levels[end] == levels[start]) end++;

            var piece = new TextPiece(KindOf(plain[start]), start, levels[start], characters[start].Inline ?? Space);
            if (IsLetter(start))
                piece = piece with { Glyphs = source.Cache.Shape(plain[start..end], piece.RightToLeft) };
            pieces.Add(Measure(piece));
        }
    }

    private TextPiece Measure(TextPiece piece)
    {
        var (width, largest) = (0f, 0f);
        foreach (var glyph in piece.Glyphs)
        {
            var size = characters[piece.Start + glyph.Cluster].Size;
            width += (glyph.Advance + 2 * MarginOf(piece, glyph)) * size;
            largest = MathF.Max(largest, size);
        }

        return piece with { Width = width, Size = largest };
    }

    private bool IsLetter(int index) => characters[index].Inline is null && KindOf(characters[index].Value) == PieceKind.Ink;

    private static PieceKind KindOf(char character) => character switch
    {
        '\n' => PieceKind.LineBreak,
        ' ' or '\t' => PieceKind.Space,
        _ => PieceKind.Ink,
    };
}
