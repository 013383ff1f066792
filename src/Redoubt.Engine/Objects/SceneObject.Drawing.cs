namespace Redoubt.Engine;

// What drawing and the hit test need from an object, kept at hand because both visit every object.
public sealed partial class SceneObject
{
    /// <summary>The drawing layer in the world; null takes the parent's. A canvas draws in hierarchy order instead.</summary>
    public Layer? Layer { get; set; }

    /// <summary>The place within the layer, added to the parent's. Ties are drawn in hierarchy order.</summary>
    public int Order { get; set; }

    /// <summary>Whether, on a canvas, everything under this object is cut off at its box.</summary>
    public bool ClipsChildren { get; set; }

    internal Graphic? Graphic { get; private set; }
    internal Canvas? Canvas { get; private set; }
    internal OpacityGroup? Group { get; private set; }
    internal List<SceneObject> ChildList => children;

    private void NoteVisualPart(Component component)
    {
        switch (component)
        {
            case Graphic _ when Graphic is not null:
                throw new InvalidOperationException(
                    $"'{Path}' already has a graphic; give the {component.GetType().Name} a child object");
            case Graphic graphic:
                Graphic = graphic;
                break;
            case Canvas canvas:
                Canvas = canvas;
                Invalidate();
                break;
            case OpacityGroup group:
                Group = group;
                break;
        }
    }

    private void ForgetVisualPart(Component component)
    {
        if (component == Graphic) Graphic = null;
        if (component == Group) Group = null;
        if (component != Canvas) return;
        Canvas = null;
        Invalidate();
    }
}
