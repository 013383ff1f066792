using Redoubt.Game.AdSystem;

namespace Redoubt.Scenes;

/// <summary>The mediation library's development aids. No screen of the game leads to them, and they speak English only.</summary>
public static class AdLibraryTools
{
    public const string ConfigName = "AdConfig";

    public static void Register()
    {
        Records.Register<AdConfig>(ConfigName);
        SceneDirector.Register(AdTestScreen.SceneName, AdTestScreen.Build);
        Records.Register(
            ConfigEditorPanel.Template, EditorAdViews.Banner, EditorAdViews.NativeBanner, EditorAdViews.RewardedVideo,
            EditorAdViews.InterstitialVideo);
    }

    internal static Button ToolButton(this ISceneNode parent, string caption, ButtonStyle style) =>
        parent.Button(caption, null, style).With(button => button.Caption.Text = caption);
}
