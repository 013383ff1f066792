namespace Redoubt.Engine;

/// <summary>A picture that the host can paint at any density. The engine only knows its measurements.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    /// <summary>Art units in one world unit. On a canvas one art unit is one canvas unit.</summary>
    public const float UnitsPerCell = 128;

    public string Name { get; } = name;

    /// <summary>Width and height in art units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The point that sits on a world object's position, as fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice borders in art units; all zero for a picture that simply stretches.</summary>
    public Insets Slice { get; init; }

    public override string ToString() => Name;
}
