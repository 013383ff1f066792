namespace Redoubt.Scenes;

/// <summary>What a second run on a data folder shows: that another is playing there, and the way out.</summary>
public static class FolderInUseScene
{
    public static void Build(SceneObject root)
    {
        var dialog = StartUpNotice.Build(root, "FOLDER_IN_USE_TITLE", 1040, 640);
        dialog.Body.Paragraph("FOLDER_IN_USE_TEXT").Across(Anchor.Bottom, 200);
        var notice = root.Child(nameof(FolderInUseNotice)).Add(new FolderInUseNotice());
        dialog.Buttons.Button("Quit", "QUIT_GAME", ButtonStyle.Steel, notice.OnQuitClicked).Clacking();
    }
}
