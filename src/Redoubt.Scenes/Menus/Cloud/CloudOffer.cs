namespace Redoubt.Scenes;

/// <summary>The dialog that offers the progress found in the cloud.</summary>
public static class CloudOffer
{
    // Above the tutorials, which would otherwise take the taps of a new install, and below the cover.
    private const int Order = CanvasOrder.Cover - 10;

    public static Template<LoadSavedGameDialog> Template => new(nameof(LoadSavedGameDialog), root =>
    {
        var dialog = root.Dialog("SAVED_GAME_HEADING", 1160, 600, order: Order);
        var (question, warning) = (Step(dialog, "Question", "icons/cloud"), Step(dialog, "Warning", "icons/warning"));
        var rules = root.Add(new LoadSavedGameDialog
        {
            _title = SharedDialogs.Message(dialog).Stretched(230, 0, 0, 124),
            QuestionButtons = question.Owner.Parent.Required(),
            _warningBtns = warning.Owner.Parent.Required(),
            _graphic = dialog.Root.Hidden(),
        });

        Answer(question, "Decline", "SAVED_GAME_DECLINE", ButtonStyle.Steel, rules.ShowWarning);
        Answer(question, "Load", "SAVED_GAME_LOAD", ButtonStyle.Green, rules.ApplyLoadedState);

        // "Back" takes the place of "Decline", so that a double click cannot erase the cloud copy.
        Answer(warning, "Back", "BACK", ButtonStyle.Teal, rules.OneNoWarningClicked);
        Answer(warning, "Keep", "SAVED_GAME_KEEP", ButtonStyle.Red, rules.OneYesWarningClicked);
    });

    private static LineLayout Step(DialogFrame dialog, string name, string icon)
    {
        var step = dialog.Body.Area(name);
        step.Icon(icon, 190).At(Anchor.Left, 20, 62);
        return step.Row("Buttons", spacing: 32).Across(Anchor.Bottom, 104);
    }

    private static void Answer(LineLayout row, string name, string key, ButtonStyle style, Action answer) =>
        row.Button(name, key, style, answer).Sized(420, 104).Clacking();
}
