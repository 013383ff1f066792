/*
 * Builds the prompt that offers an ad or a purchase between waves, with a dial that shows the time
 * left to choose. The layout only draws the pieces; WaveInterDialog gets the price label, the
 * timer image and the time limit, and answers both buttons.
 */
namespace Redoubt.Scenes;

/// <summary>The prompt that comes before an ad between waves.</summary>
public static class WaveAdPrompt
{
    private const float PromptSeconds = 6;

    public static Template<WaveInterDialog> Template => new(nameof(WaveInterDialog), root =>
    {
        var dialog = root.Dialog("WAVE_AD_TITLE", 1040, 620);
        var show = dialog.Buttons.Button("Show", "WAVE_AD_WATCH", ButtonStyle.Teal, icon: "icons/video").Sized(380, 104)
            .Clacking();
        var buy = dialog.Buttons.Button("Buy", null, ButtonStyle.Green, icon: "icons/no-ads").Sized(380, 104).Clacking();
        var dial = dialog.Body.Icon("ui/disc", 280).At(Anchor.Left, 20).Tinted(Palette.Ink);
        // Slate lies under the gold sweep and shows wherever the sweep is not filled. The hub,
        // inset by 42 against their 8, covers the middle and leaves a ring 34 wide.
        dial.Picture("Spent", "ui/disc").Stretched(8).Tinted(Palette.Slate);
        var timer = dial.Picture("Timer", "ui/disc").Stretched(8).Tinted(Palette.Gold)
            .With(sweep => sweep.FillStyle = FillStyle.Radial);
        dial.Picture("Hub", "ui/disc").Stretched(42).Tinted(Palette.DeepSlate).Icon("icons/video", 130);
        dialog.Body.Paragraph("WAVE_AD_TEXT").Stretched(350, 10, 10, 10);

        var rules = root.Add(new WaveInterDialog { _price = buy.Caption, _timerImg = timer, _maxTime = PromptSeconds });
        show.Clicked += rules.OnShowBtnClocked;
        buy.Clicked += rules.OnBuyBtnClocked;
    });
}
