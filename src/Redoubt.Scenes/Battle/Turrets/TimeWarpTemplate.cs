/*
 * Assembles the time warp turret on a scene object. Build makes the frame, has AddHead fill the
 * head for each level, and hands the returned orbs to the upgrade, each paired with its level's
 * colour. ZoneSpread takes its radius from that upgrade, so the cell has to be added before the
 * zone.
 */
namespace Redoubt.Scenes;

/// <summary>Builds a time warp: a whirling head with an orb, in a violet zone that ripples while it holds someone.</summary>
internal static class TimeWarpTemplate
{
    // The rules keep the head at 0.7 to 0.85 of its size.
    private const float HeadScale = 1.3f;

    public static void Build(SceneObject root)
    {
        var head = TurretBody.AddFrame(root, "warp");
        var orbs = TurretBody.PerLevel(head, AddHead);
        // One colour per level, in order: Zip stops at the shorter list, so a missing colour would
        // leave its level without a header.
        Color[] colors = [Color.Hex(0xb583ff), Color.Hex(0xc779ff), Color.Hex(0xe283ff)];
        var upgrade = TurretBody.AddCell(root, new TimeWarpingUpgrade
        {
            isThisRadarHasMultipleBase = true,
            myHeaders = [.. orbs.Zip(colors, (orb, color) => new TimeWarpingUpgrade.HeaderManager([orb], [color]))],
            allParticleColors = colors,
            allParticleSizes = [0.9f, 1.03f, 1.18f],
            allGlowSizes = [1.7f, 1.95f, 2.2f],
            allMaxParticleSizes = [0.22f, 0.27f, 0.32f],
        }).upgrade;

        // The size of 2 is only a start, as ZoneSpread sets it to twice the radius in each frame.
        var zone = root.Decal(TurretParts.Zone, "effects/range", Palette.Violet.WithAlpha(0.6f), 2).On(Layers.Marks);
        zone.Owner.Add(new ZoneSpread(upgrade, zone));
        root.Add(new TimeWarping
        {
            myHead = head,
            myGlow = root.Decal("Glow", "effects/glow", Color.White, 1, TurretBody.OverBase).Hidden(),
            myParticleSystem = Ripples(root),
            myNoEnemyParticleSystem = root.Emitter("Motes", "effects/spark", capacity: 6, size: 0.32f, seconds: 1.1f)
                .Thrown(0.3f, drag: 0).With(motes => (motes.Rate, motes.Radius, motes.StartRotation) = (4, 0.45f, 0)),
        });
    }

    private static ParticleEmitter Ripples(SceneObject root)
    {
        // Shares the zone's layer but has order 1, to lie over the disc at 0.
        var ripples = root.Emitter("Ripples", "effects/ring", capacity: 1, size: 1, seconds: 1.1f).On(Layers.Marks, order: 1);
        (ripples.Burst, ripples.Rate, ripples.Growth) = (1, 0.85f, 4);
        ripples.Owner.Add(new OpacityGroup { Opacity = 0.55f });
        return ripples;
    }

    private static SpriteView AddHead(SceneObject drawn, int level)
    {
        // Set on the level's child because the rules scale the head itself; multiplied, the two
        // give 0.91 to 1.105.
        drawn.SetScale(HeadScale);
        drawn.Add(new SpriteView { Sprite = TurretBody.ArtOf("warp", "head", level) });
        return drawn.Decal("Orb", "turrets/warp-orb", Color.White, 0.42f, order: 1);
    }
}
