namespace Redoubt.Scenes;

/// <summary>What is seen and heard when something on the field is destroyed.</summary>
public static class Effects
{
    private const float ScorchSeconds = 3.5f;

    public static Template MoneyText { get; } = new("MoneyText", root =>
    {
        // The rules show it at three tenths of its size.
        var amount = root.On(Layers.Markers).Label("Amount", TextStyle.Number with { Size = 1.25f });
        root.Add(new MoneyTextDamageable { txt = amount, defaultColor = Palette.Gold });
    });

    /// <summary>An enemy has got into the base.</summary>
    public static Template BaseHit { get; } = new("BaseHit", root =>
    {
        root.Explosion(0.9f);
        root.Shockwave(3.4f).Tinted(Palette.Red);
    });

    /// <summary>The effects that <c>EnemyConfig</c> may name.</summary>
    public static IReadOnlyList<Template> Deaths { get; } =
    [
        new("SoldierDown", root =>
        {
            root.Sounding("Soldier Down").Pooled(1.3f);
            root.Dust(0.6f);
            root.Debris(0.55f, Color.Hex(0xee8450)).Size = (0.1f, 0.16f);
            root.Shockwave(0.9f);
        }),
        new("VehicleExplosion", root => Wreck(root.Sounding("Vehicle Explosion"), size: 1.05f)),
        new("BigExplosion", root =>
        {
            Wreck(root.Sounding("Big Explosion"), size: 1.55f);
            root.Add(new Jolt(magnitude: 0.7f));
        }),
    ];

    /// <summary>An obstacle falls to pieces of a colour.</summary>
    public static Template Collapse(Color debris) => new("Collapse", root =>
    {
        root.Sounding("Obstacle Break").Expiring(1.5f);
        root.Shockwave(1.7f);
        root.Dust(1.2f);
        root.Debris(1.1f, debris).Size = (0.18f, 0.3f);
    });

    private static void Wreck(SceneObject root, float size)
    {
        root.Pooled(ScorchSeconds).Explosion(size);
        root.Burst("Scorch", "effects/scorch", 1, size, ScorchSeconds).On(Layers.Marks);
    }
}
