namespace Redoubt.Scenes;

/// <summary>What a second run on a data folder shows: that another is playing there, and the way out.</summary>
public static class FolderInUseScene
{
    public static void Build(SceneObject root)
    {
        root.Canvas("Landscape", CanvasOrder.Menu).Backdrop("backdrops/title");
        var dialog = root.Dialog("FOLDER_IN_USE_TITLE", 1040, 640, RibbonStyle.Rust);
        dialog.Body.Icon("icons/warning", 128).At(Anchor.Top, 0, -6);
        dialog.Body.Paragraph("FOLDER_IN_USE_TEXT").Across(Anchor.Bottom, 200);
        var notice = root.Child(nameof(FolderInUseNotice)).Add(new FolderInUseNotice());
        dialog.Buttons.Button("Quit", "QUIT_GAME", ButtonStyle.Steel, notice.OnQuitClicked).Clacking();
    }
}
