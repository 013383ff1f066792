/*
 * Builds a bar from a frame, a coloured fill and a dark strip over the fill, and hands them to a
 * HealthBar component. The bar is made switched off, and nothing here switches it on.
 */
namespace Redoubt.Scenes;

/// <summary>The bar over anything that can be hurt.</summary>
public static class HealthBars
{
    private const float Thickness = 0.085f, Rim = 0.028f;

    /// <summary>
    /// The three ramps share one order, red first and green last, so [^1] starts the bar green.
    /// </summary>
    private static readonly Color[] Foot = Ramp(0xb3261e, 0xd9531e, 0xe0a012, 0x7fb62a, 0x3f9e2c);
    private static readonly Color[] Top = Ramp(0xff6b5c, 0xff9a4d, 0xffe066, 0xc6ec62, 0x9cf06a);
    private static readonly Color[] Frame = Ramp(0x4a120e, 0x45200f, 0x33231a, 0x2b2a17, 0x22301a);

    /// <param name="height">Cells above its owner.</param>
    /// <param name="follows">For an owner that moves or turns.</param>
    public static HealthBar HealthBar(this ISceneNode parent, float height = 0.5f, float width = 0.62f, bool follows = false)
    {
        var root = parent.Owner.Child("HealthBar", active: false).On(Layers.HealthBars);
        var frame = root.Wash("Frame", Frame[^1]).Sized(width + 2 * Rim, Thickness + 2 * Rim);
        var fill = root.Wash("Fill", Foot[^1]).Sized(width, Thickness);
        // This strip, not the fill, is what the component gets as _bar; it is as wide as the fill
        // and held at its right end.
        var lost = fill.Wash("Lost", Color.Hex(0x54433a)).At(Anchor.Right).Sized(width, Thickness);
        return root.Add(new HealthBar
        {
            _bar = lost.Owner, barRenderer = fill, back2SpriteRenderer = frame, colors = Foot, colors2 = Top,
            colorforBack = Frame,
            Offset = new Vector2(0, height), IsDynamic = follows,
        });
    }

    private static Color[] Ramp(params uint[] colors) => [.. colors.Select(Color.Hex)];
}
