/*
 * Builds templates for imitation ads: a banner along the bottom, a native card in the bottom right
 * corner and two video dialogs. Each template draws its widgets first and then adds the behaviour
 * component with those widgets already assigned to its fields. No button gets a click handler
 * here; the components receive the buttons themselves. Both videos come from one generic builder
 * and differ only in component type and title.
 */
using Redoubt.Game.AdSystem;

namespace Redoubt.Scenes;

/// <summary>The looks of the mediation library's imitation ads.</summary>
public static class EditorAdViews
{
    private const float VideoSeconds = 5;

    public static Template<EditorBanner> Banner => new(nameof(EditorBanner), root =>
    {
        var strip = root.AsCanvas(CanvasOrder.Ad).Card("Strip", dark: true).At(Anchor.Bottom, 0, 8).Sized(1200, 150)
            .StoppingTaps();
        strip.Icon("ads/bottle", 110).At(Anchor.Left, 30, 2);
        // The right inset of 520 keeps the title clear of the two buttons: Error takes 30 to 250
        // units from the right edge and Click takes 270 to 490, which leaves a gap of 30.
        strip.Label("Title", TextStyle.Title, "Test banner").Stretched(150, 30, 520, 30);
        root.Add(new EditorBanner
        {
            btnClick = strip.ToolButton("Click", ButtonStyle.Green).At(Anchor.Right, -270, 0).Sized(220, 96),
            btnError = strip.ToolButton("Error", ButtonStyle.Red).At(Anchor.Right, -30, 0).Sized(220, 96),
        });
    });

    public static Template<EditorNativeBanner> NativeBanner => new(nameof(EditorNativeBanner), root =>
    {
        var card = root.AsCanvas(CanvasOrder.Ad).Card("Card", dark: true).At(Anchor.BottomRight, -24, 24).Sized(560, 450)
            .StoppingTaps();
        root.Add(new EditorNativeBanner
        {
            image = card.Slot("Picture").Stretched(24, 24, 24, 138),
            btnOnClick = card.ToolButton("Open", ButtonStyle.Green).At(Anchor.Bottom, 0, 26),
        });
    });

    public static Template<EditorRewardedVideo> RewardedVideo => Video<EditorRewardedVideo>("Test rewarded video");

    public static Template<EditorInterstitialVideo> InterstitialVideo => Video<EditorInterstitialVideo>("Test interstitial");

    /// <summary>
    /// The constraint lets one initializer fill the fields that T shares with EditorRewardedVideo,
    /// so a new kind of video must derive from it. The template takes its name from T, which keeps
    /// the two videos' names apart.
    /// </summary>
    private static Template<T> Video<T>(string title) where T : EditorRewardedVideo, new() => new(typeof(T).Name, root =>
    {
        var dialog = root.Dialog(null, 1300, 860, dark: true, order: CanvasOrder.Ad);
        dialog.Title.Text = title;
        // The 70 units left free below the picture hold the progress bar, which is 36 high and
        // starts 10 above the bottom.
        var picture = dialog.Body.Inset("Picture", dark: true).Stretched(0, 0, 0, 70);
        picture.Picture("Bottle", "ads/bottle").At(-260, 0).Sized(240, 460).Turned(-10);
        // Starts hidden and is handed over as finishMessage. The message and the Done button are
        // its children, so showing this one area reveals both.
        var finished = picture.Area("Finished").At(200, -110).Sized(520, 200).Hidden();
        finished.Label("Message", TextStyle.Number, "The video is over").Across(Anchor.Top, 70);
        root.Add(new T
        {
            duration = VideoSeconds,
            txtTimer = picture.Label("Timer", TextStyle.Banner).At(200, 110).Sized(300, 150),
            Prograss = dialog.Body.ProgressBar("Progress", Palette.Gold, 0).Across(Anchor.Bottom, 36, 10).Bar,
            finishMessage = finished,
            btnDone = finished.ToolButton("Done", ButtonStyle.Green).At(Anchor.Bottom, 0, 0),
            btnCancel = dialog.CloseButton(),
            btnOpenAd = dialog.Buttons.ToolButton("Open ad", ButtonStyle.Teal),
            btnFinish = dialog.Buttons.ToolButton("Finish", ButtonStyle.Green),
            btnError = dialog.Buttons.ToolButton("Error", ButtonStyle.Red),
        });
    });
}
