namespace Redoubt.Game;

/// <summary>Marks the object of a networking experiment.</summary>
public sealed class Networking : Component;

/// <summary>Marks a debug scene.</summary>
public sealed class DebugScene : Component;

/// <summary>Marks a debug scene's shortcut to a test event.</summary>
public sealed class DebugSceneEasyTestEvent : Component;

/// <summary>Marks a battle that was started from a level editor.</summary>
public sealed class StartGameFromLevelEditor : Component;
