/*
 * Lays out one panel with three columns, for requesting ads, handling banners and entering
 * numbers, and hands the controls to a single SimpleAdManager. No click handler is attached here,
 * so what a press does is up to that manager. The ad configuration is loaded by the name that
 * AdLibraryTools registers it under, so Register has to run before this scene is built.
 */
using Redoubt.Game.AdSystem;

namespace Redoubt.Scenes;

/// <summary>The screen of the <see cref="SimpleAdManager"/>.</summary>
public static class AdTestScreen
{
    // Without "Menu" in its name, a scene is taken for a battle.
    public const string SceneName = "AdTestMenu";

    private const float ColumnWidth = 480, Spacing = 20;

    public static void Build(SceneObject root)
    {
        var canvas = root.Canvas("AdTest", CanvasOrder.Menu);
        canvas.Wash("Background", Palette.DeepSlate, Palette.Slate);
        var panel = canvas.Panel("Panel").At(0, -30).Sized(1720, 860);
        panel.Ribbon(null).CenteredAt(Anchor.Top, 0, -14).Caption.Text = "Ad mediation test";
        var (ads, banners, values) = (Column(panel, "Ads", -1), Column(panel, "Banners", 0), Column(panel, "Values", 1));

        // The initialiser also builds the controls, from top to bottom, so moving a line moves its
        // control within the column.
        root.Child("SimpleAdManager").Add(new SimpleAdManager
        {
            Config = Resources.Load<AdConfig>(AdLibraryTools.ConfigName),
            InitialiseOnStart = true,
            insideCountry = true,
            btnRevarded = Wide(ads, "Rewarded", ButtonStyle.Green),
            btnInterstitial = Wide(ads, "Interstitial", ButtonStyle.Green),
            btnBanner = Wide(ads, "Banner", ButtonStyle.Green),
            btnNativeBanner = Wide(ads, "Native banner", ButtonStyle.Green),
            txtInterstitial = ads.Label("Status", TextStyle.Note, "No interstitial requested").Sized(ColumnWidth, 104),
            btnShowBanner = Wide(banners, "Show banner", ButtonStyle.Teal),
            btnHideBanner = Wide(banners, "Hide banner", ButtonStyle.Teal),
            btnDestroyAds = Wide(banners, "Destroy banner", ButtonStyle.Red),
            nativeBanner = banners.Inset("NativeBanner").Sized(ColumnWidth, 228).Picture("Picture", "icons/video").Stretched(12),
            ipfAdi = Field(values, "First priority", "2"),
            ipfTap = Field(values, "Second priority", "1"),
            ipfmin = Field(values, "Wait for best (s)", "1"),
            ipftimeout = Field(values, "Timeout (s)", "10"),
        });
    }

    /// <summary>
    /// The place is -1, 0 or 1, which puts the columns 540 apart, at -540, 0 and 540. The heading
    /// takes 70 of the 690 units of height and the items start at 84, which leaves them 606. Each
    /// column now uses 600: five items of 104, for instance, with four gaps of 20. One more item
    /// would not fit.
    /// </summary>
    private static LineLayout Column(Image panel, string name, int place)
    {
        var area = panel.Area(name).At(place * (ColumnWidth + 60), -20).Sized(ColumnWidth, 690);
        area.Label("Heading", TextStyle.Heading, name).Across(Anchor.Top, 70);
        return area.Column("Items", Spacing).Stretched(0, 84, 0, 0);
    }

    private static Button Wide(LineLayout column, string caption, ButtonStyle style) =>
        column.ToolButton(caption, style).Sized(ColumnWidth, 104);

    /// <summary>
    /// Of the row's 135 units the caption takes 42 and the input 88, which leaves 5 between them.
    /// </summary>
    private static TextInput Field(LineLayout column, string caption, string text)
    {
        var row = column.Area(caption).Sized(ColumnWidth, 135);
        row.Label("Caption", TextStyle.Note, caption).Across(Anchor.Top, 42);
        return row.TextField("Input", null, maxLength: 6).Across(Anchor.Bottom, 88).With(input => input.Text = text);
    }
}
