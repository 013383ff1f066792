namespace Redoubt.Dev;

/// <summary>The kit sheet's page of text sizes, looks and wrapped paragraphs.</summary>
internal static class LetteringPage
{
    private const string Sample = "KIT_SAMPLE", Paragraph = "KIT_PARAGRAPH";

    public static void Build(SceneObject page)
    {
        TypeScale(page.Column("Scale", spacing: 44, measured: true).Down(Anchor.Left, 560));
        var samples = page.Area("Samples").Stretched(600, 0, 0, 0);
        Looks(samples.Picture("Looks", "ui/button-teal").Across(Anchor.Top, 130).Row("Row", spacing: 8));
        samples.Card("Light").Across(Anchor.Top, 250, -150).Paragraph(Paragraph).Stretched(32);
        var dark = samples.Card("Dark", dark: true).Stretched(0, 420, 0, 0);
        dark.Text(Paragraph, TextStyle.Body.OnDark.AtStart).Spanning(0.04f, 0.12f, 0.6f, 0.92f);
        dark.Inset("Cramped", dark: true).Spanning(0.64f, 0.25f, 0.96f, 0.8f).Text(Paragraph, TextStyle.Note.OnDark)
            .Stretched(18);
    }

    private static void TypeScale(LineLayout column)
    {
        TextStyle[] styles =
        [
            TextStyle.Banner, TextStyle.Title, TextStyle.Heading, TextStyle.Button,
            TextStyle.Number, TextStyle.Body, TextStyle.Note, TextStyle.Tag,
        ];
        foreach (var style in styles) column.Text(Sample, style).Across(Anchor.Top, 0);
    }

    private static void Looks(LineLayout row)
    {
        foreach (var look in Enum.GetValues<TextLook>()) row.Text(Sample, TextStyle.Number with { Look = look }).Sized(210, 80);
    }
}
