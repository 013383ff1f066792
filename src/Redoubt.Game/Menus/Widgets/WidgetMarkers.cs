namespace Redoubt.Game;

/// <summary>Marks the icon of a busy dialog.</summary>
public sealed class WaitingIcon : Component;

/// <summary>Marks an object that wants the full frame rate.</summary>
public sealed class FrameRateIncreaser : Component;

/// <summary>Marks a button that is meant for developers.</summary>
public sealed class DebugOnlyButton : Component;

/// <summary>Marks a group of buttons.</summary>
public sealed class Buttons : Component;
