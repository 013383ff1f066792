/*
 * Builds the screen of one advert: the poster first, then the bar and countdown, and last an
 * AdvertPlayer that holds the parts that change. Once built, the player advances the advert every
 * frame and copies its state to these parts. Input goes straight to the advert: a tap on the
 * poster calls Click, while the close button and the reward's Collect button both call Close.
 */
namespace Redoubt.Scenes;

/// <summary>The one placeholder behind every ad network: a poster for a drink that does not exist.</summary>
internal static class AdvertScreen
{
    private const float BarHeight = 150;

    public static void Build(SceneObject root, Advert advert)
    {
        root.AsCanvas(CanvasOrder.Ad);
        root.Backdrop("ads/backdrop");
        root.Hotspot("Poster", advert.Click);
        AddBottle(root);
        AddCopy(root.Area("Copy").At(380, 70).Sized(980, 560));
        root.Pill("Tag").At(Anchor.TopLeft, 36, -40).Sized(300, 64).Text("AD_TAG", TextStyle.Tag).Stretched(26, 6, 26, 8);

        var bar = root.Wash("Bar", Palette.DeepSlate.WithAlpha(0.92f)).Across(Anchor.Bottom, BarHeight).Owner;
        var countdown = root.Pill("Countdown").At(Anchor.TopRight, -170, -48).Sized(130, 76);
        // AdvertPlayer shows exactly one of these two areas at a time: this one until the advert
        // is complete, the earned one afterwards. It requires both, whatever the format.
        var pending = bar.Area("Pending");
        var earned = bar.Area("Earned");
        // Only a rewarded advert fills the two areas. For other formats they stay empty, so the
        // player's switch changes nothing visible, and the waiting text sits on the bar itself,
        // where it remains after completion.
        if (advert.Format == AdFormat.Rewarded) AddRewardNotes(pending, earned, advert);
        else bar.Text("AD_PLEASE_WAIT", TextStyle.Number).Stretched(60, 40, 60, 24);

        // The player refreshes its parts as soon as it is created, so each must exist and be
        // assigned before it is added.
        root.Add(new AdvertPlayer
        {
            Advert = advert,
            Countdown = countdown.Owner,
            Seconds = countdown.Label("Seconds", TextStyle.Number).Stretched(20, 6, 20, 10),
            Progress = bar.ProgressBar("Progress", Palette.Gold, 0).Across(Anchor.Top, 36, 18, 36).Bar,
            Close = root.RoundButton("CloseAd", "icons/close", ButtonStyle.Red, advert.Close).At(Anchor.TopRight, -36, -30)
                .Clacking(),
            Pending = pending,
            Earned = earned,
        });
    }

    /// <summary>
    /// The rays, splash and bottle share the same x of -500 and must be moved together. Sway reads
    /// the resting angle when it is created, so the bottle is turned before Sway is added: it then
    /// rocks between -15 and -5 degrees. The unequal times of 2.6 and 1.7 seconds keep the splash
    /// and the bottle from moving in step.
    /// </summary>
    private static void AddBottle(SceneObject root)
    {
        root.Rays(1500).At(-500, 60).Tinted(Color.White.WithAlpha(0.55f));
        root.Picture("Splash", "ads/splash").At(-500, 0).Owner.Add(new Sway(degrees: 2, seconds: 2.6f));
        root.Picture("Bottle", "ads/bottle").At(-500, 70).Turned(-10).Owner.Add(new Sway(degrees: 5, seconds: 1.7f));
    }

    private static void AddCopy(SceneObject copy)
    {
        copy.Text("AD_PRODUCT", TextStyle.Banner with { Size = 150, Color = Palette.LightGold }).Across(Anchor.Top, 200).Turned(3)
            .Owner.Add(new Throb(1.04f));
        copy.Ribbon("AD_SLOGAN", RibbonStyle.Rust).At(0, 10).Sized(900, 124).Turned(3);
        copy.Text("AD_CLAIM", TextStyle.Title with { Size = 48, Wrap = true }).Across(Anchor.Bottom, 150, 50, 50);
        copy.Text("AD_SMALL_PRINT", TextStyle.Tag).Across(Anchor.Bottom, 48, -10, 50);
    }

    /// <summary>
    /// Collect needs no check of its own, because its area stays inactive until the advert is
    /// complete.
    /// </summary>
    private static void AddRewardNotes(SceneObject pending, SceneObject earned, Advert advert)
    {
        pending.Text("AD_WATCH_TO_EARN", TextStyle.Number).Stretched(60, 40, 60, 24);
        var row = earned.Row("Row", spacing: 28).Stretched(60, 28, 60, 8);
        row.Icon("icons/gift", 84);
        row.Text("AD_REWARD_EARNED", TextStyle.Title with { Color = Palette.LightGold }).Sized(500, 84);
        row.Button("Collect", "COLLECT", ButtonStyle.Green, advert.Close).Clacking();
    }
}
