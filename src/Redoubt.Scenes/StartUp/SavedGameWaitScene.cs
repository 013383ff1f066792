namespace Redoubt.Scenes;

/// <summary>What the player sees while the saved game cannot be read: why, and a way to try again or to leave.</summary>
public static class SavedGameWaitScene
{
    public static void Build(SceneObject root)
    {
        root.Canvas("Landscape", CanvasOrder.Menu).Backdrop("backdrops/title");
        var dialog = root.Dialog("SAVE_OUT_OF_REACH_TITLE", 1120, 760, RibbonStyle.Rust);
        dialog.Body.Icon("icons/warning", 128).At(Anchor.Top, 0, -6);
        dialog.Body.Paragraph("SAVE_OUT_OF_REACH_TEXT").Across(Anchor.Top, 130, -150);
        dialog.Body.Paragraph("SAVE_OUT_OF_REACH_WAIT").Across(Anchor.Top, 90, -290);
        var file = dialog.Body.VerbatimLabel("File", TextStyle.Body with { Size = 30, Color = Palette.FadedInk })
            .Across(Anchor.Bottom, 60);

        var wait = root.Child(nameof(SavedGameWait)).Add(new SavedGameWait { _file = file });
        dialog.Buttons.Button("Quit", "QUIT_GAME", ButtonStyle.Steel, wait.OnQuitClicked).Clacking();
        dialog.Buttons.Button("Retry", "SAVE_TRY_AGAIN", ButtonStyle.Green, wait.OnRetryClicked).Clacking();
    }
}
