using SkiaSharp;

namespace Redoubt.Desktop;

/// <summary>A sprite that code paints, such as a glyph. It is rasterised in fine steps of density, so it stays crisp.</summary>
public abstract class PaintedSprite(string name, Vector2 size) : Sprite(name, size)
{
    /// <summary>Paints into the rectangle from (0, 0) to <see cref="Sprite.Size"/>, in art units, y down.</summary>
    public abstract void Paint(SKCanvas canvas);
}
