namespace Redoubt.Game;

/// <summary>The scenes that the rules know by name.</summary>
public static class SceneNames
{
    public const string First = "FirstScene";
    public const string Privacy = "PrivacyPolicy";
    public const string Menu = "Menu";
    public const string EventMenu = "Event_Menu";
    public const string FirstLevel = "Level-001";

    /// <summary>Stands in for the first scene while the saved game cannot be read.</summary>
    public const string SavedGameWait = "SavedGameWait";

    /// <summary>All that a run shows when another run is using its data folder.</summary>
    public const string FolderInUse = "FolderInUse";
}
