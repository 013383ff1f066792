/*
 * Checks how a label breaks, shrinks, aligns and layers its text, and how much work it repeats, by
 * the quads it draws in the headless fonts. The expected numbers follow from the fixture's size of
 * 10, where a small letter is 5 wide and a space 2.8. Several tests change the label or the locale
 * after it was made or drawn, so they also show that it notices the change.
 */
namespace Redoubt.Tests;

public sealed class LabelTests : LabelFixture
{
    /// <summary>
    /// "aa bb" is 4 * 5 + 2.8 = 22.8 wide, so it fits into 23 but not into 22. A carriage return
    /// with its line feed makes one break, and a word wider than the box stays whole.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", 23, "aabb|cc")]
    [InlineData("aa bb cc", 22, "aa|bb|cc")]
    [InlineData("aa\r\nbb cc\n", 100, "aa|bbcc")]
    [InlineData("aaaaaaaa b", 20, "aaaaaaaa|b")]
    [InlineData("", 20, "")]
    public void Lines_break_at_spaces_and_line_breaks(string text, float width, string seen) =>
        Assert.Equal(seen, Seen(Make(text, width, wrap: true)));

    /// <summary>
    /// Four letters are 20 wide, so a width of 10 halves them. A line is 10 high, so a height of 8
    /// gives 0.8. A box of no size does not shrink the text at all. In the last row two words to a
    /// line need 22.8 of 20 units.
    /// </summary>
    [Theory]
    [InlineData("aaaa", 100, 100, false, 1)]
    [InlineData("aaaa", 10, 100, false, 0.5f)]
    [InlineData("aaaa", 100, 8, false, 0.8f)]
    [InlineData("aaaa", 0, 0, false, 1)]
    [InlineData("aa aa aa aa", 20, 22, true, 20 / 22.8f)]
    public void Text_shrinks_no_more_than_it_must(string text, float width, float height, bool wrap, float scale)
    {
        var label = Make(text, width, height, wrap);
        Assert.Equal(scale, label.FittedScale, 0.01f);
        Assert.Equal(5 * scale, Areas(label)[0].Width, 0.05f);
        // Below a scale of 0.6 the label reports an overflow, yet it still shrinks to fit, as the
        // row with 0.5 shows.
        Assert.Equal(scale < 0.6f, label.Overflows);
    }

    [Fact]
    public void A_box_of_the_preferred_size_holds_the_text_at_full_size()
    {
        var label = Make("some words\nof a world label", 0.1f, 0.1f);
        (label.Size, label.CharacterSpacing) = (0.3f, 0.015f);
        // The preferred size is read after the letter size and spacing are set, since both enter
        // into it, and before wrapping is on. Wrapping must then find exactly enough room: a
        // rounding error would break a line again or shrink the text.
        label.Owner.Box.Size = label.PreferredSize;
        label.Wrap = true;
        Assert.Equal(1, label.FittedScale);
    }

    /// <summary>
    /// The box is 100 wide around zero, from -50 to 50, and the two letters take 10. That gives a
    /// left edge of -50, -5 or 40, and the space at the end counts for nothing.
    /// </summary>
    [Theory]
    [InlineData("en", Align.Center, -5)]
    [InlineData("en", Align.Start, -50)]
    [InlineData("en", Align.End, 40)]
    [InlineData("fa", Align.Start, 40)]
    [InlineData("fa", Align.End, -50)]
    [InlineData("fa", Align.Left, -50)]
    [InlineData("fa", Align.Right, 40)]
    public void Start_and_end_follow_the_locale(string code, Align align, float left)
    {
        var label = Make("aa ", width: 100);
        label.Align = align;
        // Drawing once before the locale changes makes the label lay itself out for the old one,
        // so a layout kept too long would be caught.
        Draw(label);
        Locales.Select(code);
        Assert.Equal(left, Areas(label)[0].Min.X, 0.001f);
    }

    [Theory]
    [InlineData(TextLook.Plain, 10)]
    [InlineData(TextLook.Border, 11.6f)]
    public void The_ink_area_spans_the_drawn_letters_and_their_edges(TextLook look, float width)
    {
        var label = Make("aa");
        label.Look = look;
        Assert.Equal(width, label.InkArea?.Width ?? 0, 0.01f);

        label.Text = "";
        Assert.Null(label.InkArea);
    }

    [Fact]
    public void Capitals_are_centred_in_their_line()
    {
        var label = Make("A", height: 100);
        Assert.Equal(0, Areas(label)[0].Center.Y, 0.001f);
    }

    /// <summary>
    /// Quads drawn earlier lie below later ones. Each layer adds an edge for both letters, so
    /// ShadowBorder gives four quads that are not white and then the two white letters.
    /// </summary>
    [Theory]
    [InlineData(TextLook.Plain, 0)]
    [InlineData(TextLook.Border, 1)]
    [InlineData(TextLook.Outline, 1)]
    [InlineData(TextLook.Shadow, 1)]
    [InlineData(TextLook.ShadowBorder, 2)]
    public void Every_edge_lies_below_every_letter(TextLook look, int layers)
    {
        var label = Make("ab");
        label.Look = look;
        Assert.Equal(
            [.. Enumerable.Repeat(false, 2 * layers), true, true],
            Draw(label).ToArray().Select(quad => quad.A.Color == Color.White));
    }

    [Fact]
    public void Unchanged_text_allocates_nothing()
    {
        // The text has Latin, a number, an icon and Arabic in a small wrapping box, so a good part
        // of the layout would allocate if it were redone.
        var label = Make("Wave 3/10 <sprite=\"Token\" index=0> موج", width: 40, height: 15, wrap: true);
        label.Look = TextLook.ShadowBorder;

        Assert.Equal(0, Allocations.Least(() =>
        {
            for (var frame = 0; frame < 10; frame++) Draw(label);
        }));
    }

    /// <summary>
    /// The second text shapes only "2", as "wave" is remembered. The new locale shapes both words
    /// again, because the same word may need other glyphs there.
    /// </summary>
    [Fact]
    public void A_word_is_shaped_once_for_each_locale()
    {
        var fonts = new RecordingFonts();
        Fonts.Current = fonts;
        var label = Make("wave 1");
        Draw(label);
        label.Text = "wave 2";
        Draw(label);
        Locales.Select("fa");
        Draw(label);
        Assert.Equal(["wave", "1", "2", "wave", "2"], fonts.Runs);
    }

    private sealed class RecordingFonts : IFonts
    {
        public List<string> Runs { get; } = [];

        public ShapedGlyph[] Shape(string run, bool rightToLeft, Locale locale)
        {
            Runs.Add(run);
            return [];
        }
    }
}
