namespace Redoubt.Engine;

/// <summary>A sprite, or flat colour when there is none, drawn over its object's box.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Local units per art unit for the borders of a sliced sprite.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>When set, the tint shades from <see cref="Graphic.Color"/> at the bottom to this at the top.</summary>
    public Color? TopColor { get; set; }

    /// <summary>Slides the picture through the box, wrapping round at the edges; 1 is a whole width or height.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>When false, a picture that slides out of the box does not come back in at the other side.</summary>
    public bool Wraps { get; set; } = true;

    protected internal override void Draw(DrawList list)
    {
        var sprite = Sprite ?? Sprites.Blank;
        var box = Owner.Box.Rect;
        if (box.Width <= 0 || box.Height <= 0) return;

        var area = Fitted(sprite, box);
        var shown = area.Intersect(box);
        if (FillStyle == FillStyle.FromLeft) shown = shown with { Max = shown.At(new Vector2(Fill, 1)) };
        var brush = new ImageBrush(list, sprite, Material, shown, Color, TopColor?.WithAlpha(TopColor.Value.A * Alpha) ?? Color);

        if (FillStyle == FillStyle.Radial) brush.Sector(area, 0, Fill);
        else if (FillStyle == FillStyle.RadialRemainder) brush.Sector(area, Fill, 1);
        else if (!Wraps) brush.Whole(Rect.Around(area.Center - TextureOffset * area.Size, area.Size));
        else if (TextureOffset != Vector2.Zero) brush.Wrapped(area, TextureOffset);
        else if (Fit == ImageFit.Stretch && sprite.Slice != default) brush.Sliced(area, SliceScale);
        else brush.Whole(area);
    }

    private Rect Fitted(Sprite sprite, Rect box)
    {
        var ratio = box.Size / sprite.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(box.Center, sprite.Size * MathF.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(box.Center, sprite.Size * MathF.Max(ratio.X, ratio.Y)),
            _ => box,
        };
    }
}
