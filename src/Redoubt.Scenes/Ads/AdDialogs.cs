/*
 * Lays out the ad consent form and the ad inspector as dialogs under the caller's root, both in
 * the canvas order of ads. The buttons only pass the player's choice to the form or the inspector.
 * Nothing here takes a dialog down; AdScreenView clears it at the next change of AdScreen.
 */
namespace Redoubt.Scenes;

/// <summary>The ad networks' own dialogs.</summary>
internal static class AdDialogs
{
    public static void BuildConsentForm(SceneObject root, ConsentForm form)
    {
        var dialog = root.Dialog("AD_CONSENT_TITLE", 1120, 760, order: CanvasOrder.Ad);
        dialog.Buttons.Button("Refuse", "AD_CONSENT_REFUSE", ButtonStyle.Steel, () => form.Answer(false)).Sized(380, 104)
            .Clacking();
        dialog.Buttons.Button("Accept", "AD_CONSENT_ACCEPT", ButtonStyle.Green, () => form.Answer(true)).Sized(380, 104)
            .Clacking();
        dialog.Body.Icon("icons/shield", 130).At(Anchor.Top, 0, 0);
        // The icon fills the top 130 units, so the text starts 136 down.
        dialog.Body.Paragraph("AD_CONSENT_TEXT").Across(Anchor.Top, 170, -136, 20);
        dialog.Body.Inset("Note").Across(Anchor.Bottom, 160)
            .Text("AD_CONSENT_NOTE", TextStyle.Note with { Color = Palette.Ink }).Stretched(28, 14, 28, 14);
    }

    public static void BuildInspector(SceneObject root, AdInspector inspector)
    {
        var dialog = root.Dialog(null, 860, 480, dark: true, order: CanvasOrder.Ad);
        dialog.Title.Text = "Ad inspector";
        dialog.CloseButton(inspector.Close);
        dialog.Body.Label("Report", TextStyle.Body.OnDark, inspector.Report);
    }
}
