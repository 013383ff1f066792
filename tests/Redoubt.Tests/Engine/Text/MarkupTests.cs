/*
 * Checks the tags for colour, size, offset, space and icons in a label's text. A valid tag is not
 * drawn but changes the quads of what follows it, while a malformed one is drawn as typed. Sizes
 * and offsets are worked out from the fixture's size of 10 and its letters of 5 units.
 */
namespace Redoubt.Tests;

public sealed class MarkupTests : LabelFixture
{
    /// <summary>
    /// An unknown tag, a value out of range, a short colour and a sprite that does not exist are
    /// all treated alike. Spaces are removed from the expected text because Seen gives none.
    /// </summary>
    [Theory]
    [InlineData("a<b")]
    [InlineData("<><=></>")]
    [InlineData("<b>x</b>")]
    [InlineData("<size=big>x")]
    [InlineData("<size=-5%>x")]
    [InlineData("<size=NaN%>x")]
    [InlineData("<voffset=1e30em>x")]
    [InlineData("<color=#12>x")]
    [InlineData("<sprite=\">")]
    [InlineData("<sprite=\"Nothing\" index=0>")]
    public void Malformed_markup_is_drawn_as_it_stands(string text) => Assert.Equal(text.Replace(" ", ""), Seen(Make(text)));

    /// <summary>
    /// Closing tags with nothing open are dropped. A percentage is taken from the label's own size,
    /// so 50% inside 200% gives a letter of 2.5, not 5, and closing it returns to the 10 before.
    /// </summary>
    [Theory]
    [InlineData("a</voffset></size></color>a", 10)]
    [InlineData("<size=200%>a<size=50%>a</size>a</size>a", 10 + 2.5f + 10 + 5)]
    [InlineData("a<space=0.3em>a", 13)]
    public void Tags_set_the_width(string text, float width) => Assert.Equal(width, Make(text).PreferredSize.X, 0.001f);

    /// <summary>
    /// The offset of -0.2em is -2 units at this size, and a negative one lowers the letter.
    /// </summary>
    [Fact]
    public void An_offset_lasts_until_it_is_closed()
    {
        var areas = Areas(Make("a<voffset=-0.2em>a</voffset>a"));
        Assert.Equal(areas[0].Min.Y - 2, areas[1].Min.Y, 0.001f);
        Assert.Equal(areas[0].Min.Y, areas[2].Min.Y);
    }

    [Fact]
    public void Colours_tint_letters_but_not_icons_and_all_share_the_labels_alpha()
    {
        var label = Make("<color=#00FF00>a<sprite=\"Token\" index=0></color>b");
        label.Color = new Color(1, 0, 0, 0.5f);
        var quads = Draw(label).ToArray();
        Assert.Equal(["a", "icons/token", "b"], quads.Select(quad => quad.Sprite.Name));
        // The tag's colour replaces the label's red, and the icon stays white, but each takes the
        // label's alpha of 0.5.
        Assert.Equal([new(0, 1, 0, 0.5f), new(1, 1, 1, 0.5f), label.Color], quads.Select(quad => quad.A.Color));
        Assert.Equal(3, label.CharacterCount);
    }

    [Fact]
    public void A_transparent_span_hides_its_edges_and_moves_nothing()
    {
        var label = Make("one two three", width: 40, wrap: true);
        (label.Look, label.VisibleCharacters) = (TextLook.ShadowBorder, 5);
        var revealed = Areas(label);

        (label.Text, label.VisibleCharacters) = ("one t<color=#00000000>wo three</color>", int.MaxValue);
        // The fifth character is the "t", as the space counts as one, so four letters show.
        // ShadowBorder draws each three times: two edges and the letter.
        Assert.Equal(4 * 3, revealed.Length);
        Assert.Equal(revealed, Areas(label));
    }
}
