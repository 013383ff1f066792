namespace Redoubt.Dev;

/// <summary>The kit sheet's page of icons, ribbons and pointers.</summary>
internal static class PicturesPage
{
    public static void Build(SceneObject page)
    {
        var icons = page.Inset("Icons").Across(Anchor.Top, 420).Grid("Grid", 16, 92, 108, spacing: 14);
        foreach (var file in Content.List("art/icons", ".svg")) icons.Icon($"icons/{Path.GetFileNameWithoutExtension(file)}");

        var ribbons = page.Row("Ribbons").Across(Anchor.Top, 124, -450);
        foreach (var style in Enum.GetValues<RibbonStyle>()) ribbons.Ribbon("KIT_SAMPLE", style).Sized(540, 124);

        var row = page.Row("Pointers", spacing: 48).Across(Anchor.Bottom, 220);
        row.Picture("Bubble", "ui/bubble").Sized(380, 150).Text("KIT_SAMPLE", TextStyle.Heading).Stretched(24);
        row.Picture("Hand", "ui/hand");
        row.Picture("Spotlight", "ui/spotlight").Sized(180).Tinted(Palette.Scrim);
        row.Picture("Disc", "ui/disc").Tinted(Palette.Teal);
        row.Picture("PipOn", "ui/pip-on");
        row.Picture("PipOff", "ui/pip-off");
        var panel = row.Panel("Dark", dark: true).Sized(440, 220);
        panel.Rays(150);
    }
}
