namespace Redoubt.Engine;

/// <summary>The few keys that the game knows.</summary>
public enum InputKey { Backspace, Enter, Space }
