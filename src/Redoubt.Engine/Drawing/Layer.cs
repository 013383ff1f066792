namespace Redoubt.Engine;

/// <summary>A named drawing layer of the world; a greater depth lies on top.</summary>
public sealed record Layer(string Name, short Depth);
