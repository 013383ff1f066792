/*
 * Checks which numbers a label draws in Persian numerals. Under "fa" a plain number changes along
 * with its percent sign and separators, while versions, addresses and names with digits stay as
 * typed; "ar" and "en" change nothing. The choice is made for drawing and leaves Text alone, so a
 * new locale or Verbatim setting takes effect without setting the text again.
 */
namespace Redoubt.Tests;

public sealed class NumeralsTests : LabelFixture
{
    /// <summary>
    /// A sign changes only as part of a number: the point in $0.99 does, the one that ends "3."
    /// does not, nor does a percent sign after a space. An x alone beside a number does not keep it
    /// from changing, but in Ax1 the digit belongs to a name.
    /// </summary>
    [Theory]
    [InlineData("fa", "150", "۱۵۰")]
    [InlineData("fa", "-25%", "-۲۵٪")]
    [InlineData("fa", "12:05 3/12", "۱۲:۰۵۳/۱۲")]
    [InlineData("fa", "$0.99 1,500", "$۰٫۹۹۱٬۵۰۰")]
    [InlineData("fa", "3. 4, 100 %", "۳.۴,۱۰۰%")]
    [InlineData("fa", "5x x3 <size=50%>x<size=100%>4 ا", "۵xx۳x۴ا")]
    [InlineData("fa", "ا QuietMoth99 v1.2 Ax1 10% MG 2", "QuietMoth99v1.2Ax1۱۰٪MG۲ا")]
    [InlineData("fa", "version 1.0.3 80e221feaf0d", "version1.0.380e221feaf0d")]
    [InlineData("fa", "https://a.example/p?id=55&v=2.5", "https://a.example/p?id=55&v=2.5")]
    [InlineData("fa", "<size=50%>7</size><color=#FF000080>8</color><voffset=-0.1em>9</voffset><space=0.2em>0", "۷۸۹۰")]
    [InlineData("fa", "<sprite=\"Token\" index=0>45", "icons/token۴۵")]
    [InlineData("ar", "-25% 12:05 $0.99", "-25%12:05$0.99")]
    [InlineData("en", "-25% 12:05 $0.99", "-25%12:05$0.99")]
    public void Numbers_are_shown_in_the_numerals_of_the_language(string code, string text, string seen)
    {
        Locales.Select(code);
        // Size and offset tags put letters at different heights, which Seen would take for
        // separate lines, so these are read by Row.
        Assert.Equal(seen, Row(Make(text)));
    }

    [Fact]
    public void A_verbatim_label_shows_the_digits_as_typed()
    {
        Locales.Select("fa");
        var label = Make("علی 12");
        label.Verbatim = true;
        Assert.Equal("12یلع", Seen(label));
        label.Verbatim = false;
        Assert.Equal("۱۲یلع", Seen(label));
    }

    /// <summary>
    /// The label is read before and after each switch, so a layout kept from the previous language
    /// would show its digits.
    /// </summary>
    [Fact]
    public void A_change_of_language_redraws_the_numbers()
    {
        var label = Make("موج 3/12");
        Assert.Equal("3/12جوم", Seen(label));
        Locales.Select("fa");
        Assert.Equal("۳/۱۲جوم", Seen(label));
        Locales.Select("en");
        Assert.Equal("3/12جوم", Seen(label));
    }

    [Fact]
    public void The_typewriter_reveals_the_same_characters_in_every_language()
    {
        var label = Make("موج 12، 7 ماند");
        var english = Typed(label);
        Locales.Select("fa");
        // The Persian digits follow one another as the ASCII ones do, so adding the distance from
        // '0' turns '7' into '۷'. One digit gives one digit, so both languages must match step by
        // step.
        Assert.Equal(english.Select(step => string.Concat(step.Select(c => char.IsAsciiDigit(c) ? (char)('۰' + c - '0') : c))),
            Typed(label));
    }

    /// <summary>What is seen after each further character has been typed.</summary>
    private string[] Typed(Label label)
    {
        // One more step than there are characters, because the first shows none. The array is
        // needed: a lazy query would draw only after VisibleCharacters is reset, and perhaps in
        // another locale.
        var steps = Enumerable.Range(0, label.CharacterCount + 1).Select(count =>
        {
            label.VisibleCharacters = count;
            return Seen(label);
        }).ToArray();
        label.VisibleCharacters = int.MaxValue;
        return steps;
    }

    /// <summary>All that is drawn, from the left, whatever its height.</summary>
    private string Row(Label label) =>
        string.Concat(Draw(label).ToArray().OrderBy(quad => quad.A.Position.X).Select(quad => quad.Sprite.Name));
}
