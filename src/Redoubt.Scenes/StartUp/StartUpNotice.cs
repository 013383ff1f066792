namespace Redoubt.Scenes;

/// <summary>The frame of a notice that stands in for the game at its start: a warning dialog on the title's backdrop.</summary>
public static class StartUpNotice
{
    public static DialogFrame Build(SceneObject root, string titleKey, float width, float height)
    {
        root.Canvas("Landscape", CanvasOrder.Menu).Backdrop("backdrops/title");
        var dialog = root.Dialog(titleKey, width, height, RibbonStyle.Rust);
        dialog.Body.Icon("icons/warning", 128).At(Anchor.Top, 0, -6);
        return dialog;
    }
}
