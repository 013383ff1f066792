namespace Redoubt.Engine;

// Where the object is. The y axis points up. World positions are world units, or screen pixels under a canvas.
public sealed partial class SceneObject
{
    private Matrix3x2 matrix;
    private Rect rect;
    private bool isStale = true;

    /// <summary>The object's rectangle, anchored in its parent's. Unless told otherwise it fills that.</summary>
    public Box Box { get; }

    public Vector2 LocalPosition { get => Box.AnchorPoint + Box.Position; set => Box.Position = value - Box.AnchorPoint; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The direction the object faces. Setting it to zero changes nothing.</summary>
    public Vector2 Up
    {
        get => Vector2.UnitY.Rotated(Rotation);
        set
        {
            if (value != Vector2.Zero) Rotation = Angles.Facing(value);
        }
    }

    /// <summary>From local space to the world, or to the screen under a canvas.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            Resolve();
            return matrix;
        }
    }

    internal Rect LocalRect
    {
        get
        {
            Resolve();
            return rect;
        }
    }

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : worldPoint - Position;

    internal void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return;
        slot = value;
        Invalidate();
    }

    /// <summary>Everything under a stale object is stale too, so the walk can stop at one.</summary>
    internal void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        foreach (var child in children) child.Invalidate();
    }

    private void Resolve()
    {
        if (!isStale) return;
        var parentMatrix = Parent?.Matrix ?? Matrix3x2.Identity;
        if (Canvas is not null)
        {
            rect = Rect.Around(Vector2.Zero, Screen.Size / Canvas.Scale);
            matrix = Matrix3x2.CreateScale(Canvas.Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        }
        else
        {
            var size = Box.Size;
            rect = new Rect(-size * Box.Pivot, size * (Vector2.One - Box.Pivot));
            var local = Matrix3x2.CreateScale(Scale);
            if (LocalRotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            local.Translation = LocalPosition;
            matrix = local * parentMatrix;
        }

        isStale = false;
    }
}
