/*
 * Pairs each extra power's rules with what it shows. Power wraps a rules component in a template,
 * and that component carries the template of its effect or dialog. Fire and frost keep their
 * remaining time in _lifeTile, which FirePatchView and EnemyIce read each frame to fade the
 * picture.
 */
namespace Redoubt.Scenes;

/// <summary>The five extra powers and what each leaves on the map.</summary>
public static class ExtraPowerTemplates
{
    private static Color Ice => Color.Hex(0x9FDCFF);

    public static Template<ExtraPowerPrefabBase> ObstacleKiller =>
        Power(() => new ObstacleKillerExtraPowerPrefab { _strikeEffect = PowerEffects.Dynamite });

    public static Template<ExtraPowerPrefabBase> Fire => Power(() => new FireExtraPowerPrefab { _cellFirePrefab = FirePatch });
    public static Template<ExtraPowerPrefabBase> Freeze => Power(() => new FreezeExtraPowerPrefab { _cellFreezePrefab = Frost });

    public static Template<ExtraPowerPrefabBase> ChangeTower =>
        Power(() => new ChangeTowerExtraPowerPrefab { _changeTowerDialog = ChangeTowerPanel.Template });

    public static Template<ExtraPowerPrefabBase> Exoergic => Power(() => new ExoergicExtraPowerPrefab { _dialog = Overcharge });

    private static Template<CellFireExtraPowerPrefab> FirePatch => new("FirePatch", root =>
    {
        root.Layer = Layers.PowerUps;
        root.Sounding("Fire");
        var patch = root.Add(new CellFireExtraPowerPrefab());
        // Ground and air are kept apart because FirePatchView scales only the ground, by the
        // radius and by the last 80 ticks: radius 2 with 40 ticks left gives a scale of 1. The
        // flames and smoke get a wider Radius instead, so their particles keep their size.
        var ground = root.Child("Ground");
        ground.Decal("effects/scorch", 2.6f);
        var embers = ground.Light("effects/glow", 3.4f, Color.Hex(0xFF6A1A));
        var air = root.Child("Air").On(Layers.Effects);
        air.Pulse("effects/ring", Palette.Gold, 3.2f, 0.5f);
        var smoke = air.Child("Smoke").Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/smoke"), Color = Color.Hex(0x3A3434).WithAlpha(0.4f), PlayOnEnable = true, Rate = 7,
            Size = (0.5f, 0.8f), Growth = 2, Lifetime = (1, 1.5f), Gravity = new Vector2(0.5f, 1.4f), Spin = 40,
        });
        var flames = air.Child("Flames").Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/flame"), PlayOnEnable = true, Rate = 55, StartRotation = 0, Spin = 25,
            Size = (0.4f, 0.75f), Growth = 0.55f, Lifetime = (0.45f, 0.8f), Gravity = new Vector2(0, 1.6f),
        });
        // Both emitters are handed over so that the view can stop them when the patch begins to
        // die down.
        root.Add(new FirePatchView(patch, ground, [smoke, flames]));
        root.Playing(steps => steps.At(0, embers.TweenAlpha(0.6f, 0.23f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));
    });

    private static Template<CellFreezeExtraPowerPrefab> Frost => new("Frost", root =>
    {
        root.Sounding("Freeze");
        var freeze = root.Add(new CellFreezeExtraPowerPrefab());
        // One step below the HUD, so the chill does not cover the controls.
        var screen = root.Canvas("Chill", CanvasOrder.Hud - 1);
        var chill = screen.Wash("Wash", Ice);
        screen.Drift("effects/snowflake", Color.White, Anchor.Center, rise: -160, rate: 40);
        // A strong flash at 0.8 settles to a light tint of 0.24, which stays for the rest of the
        // freeze.
        root.Playing(steps => steps.At(0, chill.TweenAlpha(0.24f, 0.6f).From(0.8f)));
        // The group fades the whole canvas apart from the wash's own alpha, so the thaw and the
        // flash do not overwrite each other. With 30 of the last 60 ticks left, its opacity is
        // 0.5.
        root.Child("Ice").On(Layers.Effects).Add(new EnemyIce(freeze, screen.Add(new OpacityGroup())));
    });

    private static Template<ExoergicExtraPowerDialog> Overcharge => new("Overcharge", root =>
    {
        root.Layer = Layers.Effects;
        root.Sounding("Overcharge");
        root.Add(new ExoergicExtraPowerDialog());
        root.Pulse("effects/glow", Palette.LightViolet, 3.5f, 0.5f);
        root.Pulse("effects/ring", Palette.LightViolet, 3, 0.6f);
        // Stream makes room for (int)(16 × 0.6) + 2 = 11 sparks, a little more than the 9.6 that
        // can be alive at once.
        root.Stream("Sparks", "effects/spark", rate: 16, 0.4f, seconds: 0.6f).Thrown(3, drag: 4).Tinted(Palette.LightGold);
        var battery = root.Decal("extras/exoergic", 0.42f).At(0.42f, 0.42f).Owner;
        root.Playing(steps => steps.At(0, battery.TweenScale(1.2f, 0.3f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));
    });

    /// <summary>
    /// Takes a function, not a component, so that each object built from the template gets its own
    /// rules. The template is named after the type, as in "FireExtraPowerPrefab", while callers see
    /// only the base type.
    /// </summary>
    private static Template<ExtraPowerPrefabBase> Power<T>(Func<T> make) where T : ExtraPowerPrefabBase =>
        new(typeof(T).Name, root => root.Add(make()));
}
