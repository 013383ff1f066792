namespace Redoubt.Engine;

/// <summary>An SVG file of <c>content/art</c>.</summary>
public sealed class VectorSprite(string name, Vector2 size, string path) : Sprite(name, size)
{
    public string Path { get; } = path;
}
