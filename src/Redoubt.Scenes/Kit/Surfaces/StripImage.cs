namespace Redoubt.Scenes;

/// <summary>A sliced image whose ends grow and shrink with its height, so that they keep their shape.</summary>
public sealed class StripImage : Image
{
    public float LargestScale { get; init; } = float.MaxValue;

    protected override void Draw(DrawList list)
    {
        if (Sprite is not null) SliceScale = MathF.Min(Owner.Box.Rect.Height / Sprite.Size.Y, LargestScale);
        base.Draw(list);
    }
}
