namespace Redoubt.Game;

/// <summary>The scenes that the rules know by name.</summary>
public static class SceneNames
{
    public const string First = "FirstScene";
    public const string Privacy = "PrivacyPolicy";
    public const string Menu = "Menu";
    public const string EventMenu = "Event_Menu";
    public const string FirstLevel = "Level-001";
}
