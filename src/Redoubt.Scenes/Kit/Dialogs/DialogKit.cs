namespace Redoubt.Scenes;

/// <summary>Starts a dialog.</summary>
public static class DialogKit
{
    /// <param name="titleKey">Null leaves the title for the rules to fill in.</param>
    public static DialogFrame Dialog(
        this ISceneNode parent, string? titleKey, float width, float height,
        RibbonStyle ribbon = RibbonStyle.Teal, bool dark = false, int order = CanvasOrder.Dialog) =>
        new(parent.Canvas("Dialog", order), titleKey, new Vector2(width, height), ribbon, dark);
}
