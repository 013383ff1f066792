/*
 * Builds the looks of the mine, the portal and the exoergic boost, each as a template that dresses
 * an empty root object. Each template adds a component with the power's rules and hands it to a
 * view: MineView and PortalView read its timer every frame, while SurgeView reads its side once.
 * Motion that doesn't depend on that state, such as the mine's drop or the ring's pull, is a tween
 * or a spin that runs by itself.
 */
namespace Redoubt.Scenes;

/// <summary>How the three power-ups look on the map.</summary>
public static class PlacedPowerUps
{
    public static Template<PowerUpPrefabBase> Mine => new("MinePowerUp", root =>
    {
        root.Layer = Layers.PowerUps;
        var mine = root.Add(new MinePowerUp { _enemyCategory = EnemyCategory.Simple, Particle = PowerEffects.MineBlast });
        // Both circles are 2 cells wide at scale 1, a radius of one cell, so MineView can use the
        // range as the scale. With a range of 1.5 and half the fuse burnt, reach is 3 cells wide
        // and fuse 1.5.
        var reach = root.Decal("effects/range", 2).Tinted(Palette.Red);
        var fuse = root.Decal("effects/range", 2).Tinted(Palette.Red);
        var body = root.Decal("powerups/mine", 0.9f).Owner;
        var lamp = body.Light("effects/glow", 0.9f, Palette.Red);
        root.Add(new MineView(mine, reach.Owner, fuse.Owner, lamp));
        // Only the body drops in, carrying its lamp; MineView sets the scale of the two circles
        // every frame and would overwrite a tween there.
        root.Playing(steps => steps.At(0, body.TweenScale(1, 0.45f).From(2.2f).Eased(Ease.OutBounce)));
    });

    public static Template<PowerUpPrefabBase> Teleport => new("TeleportPowerUp", root =>
    {
        root.Layer = Layers.PowerUps;
        var portal = root.Add(new TeleportPowerUp { _enemyCategory = EnemyCategory.Simple });
        // PortalView scales this object to open and shut the portal, so the glow, the picture and
        // the ring hang from it, while the motes hang from the root and keep their size.
        var mouth = root.Child("Mouth");
        mouth.Light("effects/glow", 3, Palette.Violet);
        mouth.Decal("powerups/portal", 1.45f).Owner.Add(new Spin(260));
        var pull = mouth.Light("effects/ring", 1, Palette.LightViolet);
        root.Child("Motes").Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/spark"), Color = Palette.LightViolet, Material = Material.Additive, PlayOnEnable = true,
            Rate = 22, Radius = 0.7f, Size = (0.15f, 0.35f), Lifetime = (0.4f, 0.8f), Gravity = new Vector2(0, 1.5f),
            StartRotation = 0,
        });
        root.Add(new PortalView(portal, mouth));
        // The ring shrinks from 2.2 to 0.4 as it brightens from 0 to 0.9, so it seems to be sucked
        // in. Both loops need the same 0.7 length to stay in step.
        root.Playing(steps => steps
            .At(0, pull.Owner.TweenScale(0.4f, 0.7f).From(2.2f).Eased(Ease.InQuad).Forever())
            .At(0, pull.TweenAlpha(0.9f, 0.7f).From(0).Forever()));
    });

    public static Template<PowerUpPrefabBase> Exoergic => new("ExoergicPowerUp", root =>
    {
        var boost = root.Add(new ExoergicPowerUp());
        // One below the canvas order of the slots, so the glow and the sparks stay behind the
        // buttons.
        var screen = root.Canvas("Heat", CanvasOrder.Hud - 1);
        var heat = screen.Wash("Glow", Palette.Rust.WithAlpha(0.5f), top: Palette.Gold.WithAlpha(0)).Across(Anchor.Bottom, 260);
        screen.Drift("effects/spark", Palette.LightGold, Anchor.Bottom, rise: 420, rate: 30);
        root.Add(new SurgeView(boost));
        root.Playing(steps => steps
            .At(0, heat.TweenAlpha(0.3f, 0.4f).From(0.6f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));
    });
}
