namespace Redoubt.Engine;

/// <summary>One finger on the screen.</summary>
/// <param name="Position">Screen pixels.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(Vector2 Position, Vector2 Delta);
