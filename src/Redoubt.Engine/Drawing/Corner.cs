namespace Redoubt.Engine;

/// <summary>One corner of a <see cref="Quad"/>.</summary>
/// <param name="Position">Screen pixels from the bottom left, y up.</param>
/// <param name="Uv">Fractions of the sprite from its bottom left, y up.</param>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);
