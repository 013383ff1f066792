namespace Redoubt.Desktop;

/// <summary>The left button going down or up, at a position in the window's own coordinates.</summary>
public readonly record struct ButtonChange(bool Down, Vector2 Position);
