namespace Redoubt.Engine;

/// <summary>A component that draws, in the world or on a canvas. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Material Material { get; set; }

    /// <summary>Whether, on a canvas, the object's box stops taps while this graphic is enabled.</summary>
    public bool CatchesTaps { get; set; }

    /// <summary>Adds quads in the object's local space.</summary>
    protected internal abstract void Draw(DrawList list);
}
