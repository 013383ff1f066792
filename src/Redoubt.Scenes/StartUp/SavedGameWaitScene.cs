namespace Redoubt.Scenes;

/// <summary>What the player sees while the saved game cannot be read: why, and a way to try again or to leave.</summary>
public static class SavedGameWaitScene
{
    public static void Build(SceneObject root)
    {
        var dialog = StartUpNotice.Build(root, "SAVE_OUT_OF_REACH_TITLE", 1120, 760);
        dialog.Body.Paragraph("SAVE_OUT_OF_REACH_TEXT").Across(Anchor.Top, 130, -150);
        dialog.Body.Paragraph("SAVE_OUT_OF_REACH_WAIT").Across(Anchor.Top, 90, -290);
        var file = dialog.Body.VerbatimLabel("File", TextStyle.Body with { Size = 30, Color = Palette.FadedInk })
            .Across(Anchor.Bottom, 60);

        var wait = root.Child(nameof(SavedGameWait)).Add(new SavedGameWait { _file = file });
        dialog.Buttons.Button("Quit", "QUIT_GAME", ButtonStyle.Steel, wait.OnQuitClicked).Clacking();
        dialog.Buttons.Button("Retry", "SAVE_TRY_AGAIN", ButtonStyle.Green, wait.OnRetryClicked).Clacking();
    }
}
