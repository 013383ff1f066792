namespace Redoubt.Engine;

/// <summary>A text in a box. It shrinks until it fits; a side of the box that has no length sets no limit.</summary>
public sealed class Label : Graphic, IMeasured
{
    /// <summary>A text shrunk further than this no longer looks as it was meant to.</summary>
    private const float SmallestGoodScale = 0.6f;

    private readonly ShapedText shaped = new();
    private readonly TextLayout layout;

    public Label() => layout = new TextLayout(shaped);

    /// <summary>
    /// May hold the tags <c>&lt;sprite="Name" index=0&gt;</c>, <c>&lt;size=120%&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c>,
    /// <c>&lt;voffset=-0.2em&gt;</c> and <c>&lt;space=0.2em&gt;</c>, and their closing tags. Numbers are written with 0 to 9
    /// and shown in the numerals of the locale, unless <see cref="Verbatim"/>.
    /// </summary>
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em, in local units.</summary>
    public float Size { get; set; } = 36;

    public TextLook Look { get; set; }

    public Align Align { get; set; }

    /// <summary>Whether lines also break at spaces to keep within the box's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>
    /// Shows digits as they are written, whatever the language: for what the player types, which must look as it was keyed,
    /// and for an id that they may quote.
    /// </summary>
    public bool Verbatim { get; set; }

    /// <summary>Extra room between letters, in em. Joined letters are left alone.</summary>
    public float CharacterSpacing { get; set; }

    /// <summary>How many characters are drawn, in reading order. The rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>What a player reads: the text without its tags, and its numbers in the numerals that are drawn.</summary>
    public string Shown => Shaped().Plain;

    /// <summary>Tags are not counted, but each icon or space that one inserts is.</summary>
    public int CharacterCount => Shaped().Characters.Length;

    /// <summary>The fraction of <see cref="Size"/> that the text is drawn at.</summary>
    public float FittedScale => Arranged().Scale;

    /// <summary>Whether the box is so small for the text that a player would notice.</summary>
    public bool Overflows => FittedScale < SmallestGoodScale;

    /// <summary>The room the text takes at its full size. A wrapping label keeps its width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var size = Arranged().NaturalSize * Size;
            return Wrap && Owner.Box.Rect.Width > 0 ? size with { X = Owner.Box.Rect.Width } : size;
        }
    }

    /// <summary>
    /// The area that the drawn letters cover, edges and shadows included, in the object's local units; null when nothing is
    /// drawn. It draws the text to find out, so it is for measuring, not for every frame.
    /// </summary>
    public Rect? InkArea
    {
        get
        {
            var list = new DrawList();
            list.Clear(Rect.Around(Vector2.Zero, new Vector2(1e9f)));
            Draw(list);
            if (list.Quads.IsEmpty) return null;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var quad in list.Quads)
            {
                min = Vector2.Min(min, Vector2.Min(quad.A.Position, quad.C.Position));
                max = Vector2.Max(max, Vector2.Max(quad.A.Position, quad.C.Position));
            }

            return new Rect(min, max);
        }
    }

    private Vector2 Alignment => new(
        Align switch
        {
            Align.Center => 0.5f,
            Align.Start => Locales.Selected.RightToLeft ? 1 : 0,
            Align.End => Locales.Selected.RightToLeft ? 0 : 1,
            Align.Left => 0,
            _ => 1,
        },
        0.5f);

    protected internal override void Draw(DrawList list)
    {
        var em = Size * Arranged().Scale;
        new GlyphPainter(list, Owner.Box.Rect.At(Alignment), em, Color, VisibleCharacters).Paint(layout.Glyphs, Look);
    }

    private ShapedText Shaped()
    {
        shaped.Update(Text, CharacterSpacing, !Verbatim);
        return shaped;
    }

    private TextLayout Arranged()
    {
        Shaped();
        layout.Update(Owner.Box.Rect.Size / Size, Wrap, Alignment);
        return layout;
    }
}
