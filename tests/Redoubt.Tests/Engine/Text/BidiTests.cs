namespace Redoubt.Tests;

/// <summary>So that the cases can be read in any editor, the letters A to E stand for Arabic ones.</summary>
public sealed class BidiTests : LabelFixture
{
    /// <summary>
    /// The letters pair up by position, so both texts need the same length. A capital from A to E
    /// in a test text becomes Arabic, so Latin words there have to avoid them, as "MG" does.
    /// </summary>
    private const string StandIns = "ABCDE", Arabic = "ابپتث";

    [Theory]
    [InlineData("AB CD", "DCBA")]
    [InlineData("AB 12 CD", "DC12BA")]
    [InlineData("AB 3/10", "3/10BA")]
    [InlineData("AB +50 C", "C+50BA")]
    [InlineData("AB 25%!", "!25%BA")]
    [InlineData("A 24:05:07.", ".24:05:07A")]
    [InlineData("A ۱۲٫۵ B", "B۱۲٫۵A")]
    [InlineData("A 12 34", "3412A")]
    [InlineData("A mg tower 2 B", "Bmgtower2A")]
    [InlineData("A mg (hot)", "mg(hot)A")]
    [InlineData("A (mg) B", "B)mg(A")]
    [InlineData("12 AB", "BA12")]
    [InlineData("12 + 3!", "12+3!")]
    [InlineData("go AB 12 CD now", "goDC12BAnow")]
    [InlineData("AB\u200CC!", "!CBA")]
    [InlineData("A\nmg B", "A|Bmg")]
    public void Lines_are_ordered_for_reading(string text, string seen) => Assert.Equal(seen, SeenWithStandIns(Make(Swap(text))));

    [Theory]
    [InlineData("AB 3/12", "۳/۱۲BA")]
    [InlineData("A 12:05", "۱۲:۰۵A")]
    [InlineData("12 AB", "BA۱۲")]
    [InlineData("AB 12 CD", "DC۱۲BA")]
    [InlineData("AB -25% C", "C-۲۵٪BA")]
    [InlineData("AB 25%!", "!۲۵٪BA")]
    [InlineData("A $0.99 B", "B$۰٫۹۹A")]
    [InlineData("A 1,500 B", "B۱٬۵۰۰A")]
    [InlineData("A MG 2 B", "BMG۲A")]
    public void Persian_numbers_read_from_the_left_inside_their_line(string text, string seen)
    {
        Locales.Select("fa");
        Assert.Equal(seen, SeenWithStandIns(Make(Swap(text))));
    }

    /// <summary>
    /// At 5 units a letter and 2.8 a space, "AB CD" takes 22.8 of the 25 units and a third word no
    /// longer fits. Lines are thus filled in reading order and only then turned round, each by
    /// itself.
    /// </summary>
    [Fact]
    public void The_first_words_stay_on_the_first_line_when_wrapped() =>
        Assert.Equal("DCBA|mgEA", SeenWithStandIns(Make(Swap("AB CD AE mg"), width: 25, wrap: true)));

    [Fact]
    public void Spacing_leaves_joined_letters_touching()
    {
        var label = Make(Swap("ABC"));
        var tight = Areas(label);
        label.CharacterSpacing = 0.2f;
        Assert.Equal(tight, Areas(label));
    }

    /// <summary>
    /// A character that is not in from passes through unchanged. Exchanging the two alphabets gives
    /// the way back.
    /// </summary>
    private static string Swap(string text, string from = StandIns, string to = Arabic) =>
        string.Concat(text.Select(c => from.IndexOf(c) is >= 0 and var i ? to[i] : c));

    private string SeenWithStandIns(Label label) => Swap(Seen(label), Arabic, StandIns);
}
