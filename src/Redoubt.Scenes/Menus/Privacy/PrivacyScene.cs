/*
 * Builds the welcome page and hands its age bar, texts and warning to a PrivacyPolicy. The bar is
 * what sets the age: the minus and plus buttons go through the rules, and the field above it only
 * displays the choice. The rules are added before the link, the buttons and the hotspot, since
 * these refer to them.
 */
namespace Redoubt.Scenes;

/// <summary>The welcome page, with the privacy policy's link and the age picker.</summary>
public static class PrivacyScene
{
    private const float AgeBarGrowth = 1.08f;

    public static void Build(SceneObject root)
    {
        root.Canvas("Landscape", CanvasOrder.Menu).Backdrop("backdrops/title");
        var page = root.Dialog("PRIVACY_TITLE", 1120, 890);
        // Half the usual scrim lets more of the title backdrop show through.
        page.Scrim.Alpha /= 2;

        page.Body.Icon("icons/shield", 128).At(Anchor.TopLeft, 16, -14);
        page.Body.Text("PRIVACY_TEXT", TextStyle.Body with { Size = 36 }).At(Anchor.TopRight).Sized(830, 156);
        var link = page.Body.Button("Link", "PRIVACY_LINK", ButtonStyle.Teal, icon: "icons/info")
            .At(Anchor.Top, 0, -184).Sized(520, 96);

        var picker = page.Body.Inset("Picker").Across(Anchor.Bottom, 290);
        var field = picker.Picture("Age", "ui/text-field").At(Anchor.Top, 0, -28).Sized(520, 104);
        // The chosen age and the prompt lie over the same field, so they are meant to take turns.
        // The warning has a canvas one order above the dialogs, which keeps it from being covered
        // by the page.
        var privacy = root.Child(nameof(PrivacyPolicy)).Add(new PrivacyPolicy
        {
            _scrollbar = picker.ScrollBar("AgeBar").At(Anchor.Bottom, 0, 48).Sized(660, 72),
            _ageText = field.Label("Chosen", TextStyle.Heading with { Size = 64 }).Stretched(24, 10, 24, 4),
            _placeholder = field.Text("PRIVACY_AGE_PROMPT", TextStyle.Heading with { Color = Palette.FadedInk })
                .Stretched(40, 12, 40, 6),
            alertColor = Palette.Red,
            _ageWarning = root.Canvas("Warning", CanvasOrder.Dialog + 1).MessageLine(PrivacyPolicy.WarningState, -500, 1120),
        });

        // The field looks as if it could be typed into: a tap on it points at the bar, which chooses the age.
        field.Hotspot("Field", () => privacy._scrollbar.Owner.JumpBy(AgeBarGrowth));
        link.Clacking().Clicked += privacy.OnLinkClicked;
        picker.RoundButton("Minus", "icons/minus", ButtonStyle.Steel, privacy.OnScrollDecreased)
            .At(Anchor.BottomLeft, 36, 26).Clacking();
        picker.RoundButton("Plus", "icons/plus", ButtonStyle.Steel, privacy.OnScrollIncreased)
            .At(Anchor.BottomRight, -36, 26).Clacking();
        page.Buttons.Button("Accept", "PRIVACY_ACCEPT", ButtonStyle.Green, privacy.OnAcceptClicked).Sized(520, 104).Clacking();
    }
}
