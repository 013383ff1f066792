/*
 * Describes three dialogs as templates: the paid save, the free save and the load. Each builder
 * lays out a frame, adds the component that holds the dialog's rules and connects the buttons to
 * that component's methods. The rules object needs some labels and the buttons need its handlers,
 * which decides the order of the steps in each builder.
 */
namespace Redoubt.Scenes;

/// <summary>The dialogs that pay for, confirm and load a checkpoint.</summary>
public static class CheckpointDialogs
{
    /// <summary>
    /// Two cards take 2 × 430 = 860 of the paid dialog's 1040, so they stand side by side.
    /// </summary>
    private const float OfferWidth = 430, OfferHeight = 420;

    public static Template<SaveWaveDialog> PaidSave => new(nameof(SaveWaveDialog), root =>
    {
        var dialog = root.Dialog("SAVEWAVE_TITLE", 1040, 720);
        dialog.Body.Paragraph("SAVEWAVE_TEXT").Across(Anchor.Top, 110);
        var tokens = Offer(dialog, Anchor.BottomLeft, "icons/infinity", "SAVEWAVE_TOKEN_OFFER");
        // No text key is given, because the caption is handed to the rules as _tokenText.
        var pay = tokens.Button("PayTokens", null, ButtonStyle.Green);
        var watch = Offer(dialog, Anchor.BottomRight, "icons/video", "SAVEWAVE_VIDEO_OFFER")
            .Button("WatchVideo", "SAVEWAVE_WATCH", ButtonStyle.Teal);
        // The token label is looked up by a child name equal to the text key passed to Offer, so
        // both strings must change together.
        var rules = root.Add(new SaveWaveDialog
        {
            _graphic = dialog.Root, _tokenText = pay.Caption,
            _tokenOffer = tokens.Owner.RequireChild("SAVEWAVE_TOKEN_OFFER").Require<Label>(),
            _waiting = SharedDialogs.Waiting, _basicDialog = SharedDialogs.Basic, _openShopDialog = SharedDialogs.OpenShop,
        });
        // Clicks are connected only here, since the rules had to be given the caption of the pay
        // button first.
        pay.At(Anchor.Bottom, 0, 28).Clacking().Clicked += rules.SpendToken;
        watch.At(Anchor.Bottom, 0, 28).Clacking().Clicked += rules.WatchVideo;
        dialog.CloseButton(rules.CancelClick).Clacking();
    });

    public static Template<FreeSaveWaveDialog> FreeSave => new(nameof(FreeSaveWaveDialog), root =>
    {
        var dialog = root.Dialog("SAVEWAVE_TITLE", 1040, 640);
        // Comes before the buttons, which take its methods as their click handlers.
        var rules = root.Add(new FreeSaveWaveDialog { _basicDialog = SharedDialogs.Basic });
        dialog.Buttons.Button("Cancel", "CANCEL", ButtonStyle.Steel, rules.CancelClick).Clacking();
        dialog.Buttons.Button("Save", "SAVEWAVE_SAVE", ButtonStyle.Green, rules.SaveClick).Clacking();
        dialog.Body.Icon("icons/save", 160).At(Anchor.Top, 0, -10);
        dialog.Body.Paragraph("SAVEWAVE_TEXT").Across(Anchor.Bottom, 100, 70);
        dialog.Body.Text("SAVEWAVE_FREE", TextStyle.Body with { Color = Palette.DarkTeal }).Across(Anchor.Bottom, 60, 10);
    });

    public static Template<LoadStoredWaveDialog> Load => new(nameof(LoadStoredWaveDialog), root =>
    {
        var dialog = root.Dialog("LOADWAVE_TITLE", 1000, 660);
        dialog.Body.Paragraph("LOADWAVE_TEXT").Across(Anchor.Top, 100);
        var facts = dialog.Body.Inset("Checkpoint").Across(Anchor.Bottom, 250, 10)
            .Grid("Facts", 2, 380, 80, spacing: 36).Stretched(40, 26, 40, 26);
        // Initialisers run in the order written, so these lines also set the order of the counters
        // in the grid.
        var rules = root.Add(new LoadStoredWaveDialog
        {
            _wave = facts.Counter("Wave", "icons/wave").Caption,
            _turret = facts.Counter("Turrets", "turrets/mg-icon-1").Caption,
            _health = facts.Counter("Health", "icons/heart").Caption,
            _money = facts.Counter("Money", "icons/coin").Caption,
        });
        dialog.Buttons.Button("Cancel", "CANCEL", ButtonStyle.Steel, rules.NoClick).Clacking();
        dialog.Buttons.Button("Load", "LOADWAVE_LOAD", ButtonStyle.Green, rules.OkClick).Clacking();
    });

    /// <summary>
    /// Returns the card without a button, so that each caller can add its own and reach the card
    /// again through it.
    /// </summary>
    private static Image Offer(DialogFrame dialog, Vector2 corner, string icon, string textKey) =>
        dialog.Body.Inset("Offer").At(corner, 0, 6).Sized(OfferWidth, OfferHeight).With(card =>
        {
            card.Icon(icon, 130).At(Anchor.Top, 0, -26);
            card.Text(textKey, TextStyle.Body with { Size = 34 }).Across(Anchor.Top, 110, -166, margin: 24);
        });
}
