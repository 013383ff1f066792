/*
 * Builds the one-shot effects of the powers. Every template goes through Show, which puts the root
 * on the effects layer and limits its life, and then through shared builders: Detonate for the two
 * blasts, Flourish for the magical ones, with Emblem adding a picture to Swap and Surge.
 */
namespace Redoubt.Scenes;

/// <summary>The short shows that powers put on. Each removes itself.</summary>
public static class PowerEffects
{
    /// <summary>Drawn for a reach of one cell; the mine scales it to its own.</summary>
    public static Template MineBlast => Show("MineBlast", root => Detonate(root, 2));

    public static Template Dynamite => Show("DynamiteBlast", root => Detonate(root, 2.2f));

    public static Template Warp => Show("Warp", root => Flourish(root, Palette.LightViolet, "effects/spark"));

    public static Template Swap => Show("Swap", root =>
    {
        root.Sounding("Turret Swap");
        Flourish(root, Palette.LightTeal, "effects/star");
        Emblem(root, "extras/change-tower");
    });

    public static Template Surge => Show("Surge", root =>
    {
        Flourish(root, Palette.Gold, "effects/spark");
        Emblem(root, "powerups/icon-exoergic");
    });

    /// <summary>
    /// Whatever a show plays must be over within this lifetime of 3.
    /// </summary>
    private static Template Show(string name, Action<SceneObject> build) =>
        new(name, root => build(root.On(Layers.Effects).Expiring(3)));

    /// <summary>
    /// The width is the full breadth of the blast, so 2 stands for a reach of one cell.
    /// </summary>
    private static void Detonate(SceneObject root, float width)
    {
        root.Sounding("Big Explosion").Add(new Jolt(magnitude: 1));
        var scorch = root.Decal("effects/scorch", width * 0.7f).On(Layers.Marks);
        // The scorch mark waits 1.5 and fades for 1.5, ending just as the lifetime of 3 runs out.
        // A longer fade would be cut off.
        root.Playing(steps => steps.At(1.5f, scorch.TweenAlpha(0, 1.5f))).Explosion(width);
    }

    private static void Flourish(SceneObject root, Color color, string spark)
    {
        root.Pulse("effects/glow", color, 2.2f, 0.45f);
        root.Pulse("effects/ring", color, 1.8f, 0.5f);
        root.Burst("Sparks", spark, 12, 0.35f, seconds: 0.7f).Thrown(4.5f, drag: 4).Tinted(color);
    }

    /// <summary>
    /// The picture pops up in 0.3 and rises until 0.9; its fade starts at 0.6 and takes 0.3, so
    /// both end together.
    /// </summary>
    private static void Emblem(SceneObject root, string sprite)
    {
        var emblem = root.Decal(sprite, 0.7f);
        root.Playing(steps => steps
            .At(0, emblem.Owner.TweenScale(1, 0.3f).From(0).Eased(Ease.OutBack))
            .At(0, emblem.Owner.TweenY(0.9f, 0.9f))
            .At(0.6f, emblem.TweenAlpha(0, 0.3f)));
    }
}
