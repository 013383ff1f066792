/*
 * Assembles a gun turret on a scene object from a GunDesign. Build takes the frame from
 * TurretBody, lets AddBarrels fill the head once per level, and adds the Shooter that ties head,
 * muzzle, flash and upgrade together. On the way UpgradeOf turns the Barrels of all levels into
 * arrays indexed by level, from 0 to 2.
 */
namespace Redoubt.Scenes;

/// <summary>Builds a shooting turret: a turning head per level, with barrels that recoil and a flash at the muzzle.</summary>
internal static class GunTemplate
{
    // The rules pulse the radar ring between 0.6 and 0.7 of this.
    private const float RadarRingSize = 1.95f;

    /// <summary>
    /// The design's Muzzles need an entry for each of the three levels, because AddBarrels reads
    /// them by level index.
    /// </summary>
    public static void Build(SceneObject root, GunDesign design)
    {
        var head = TurretBody.AddFrame(root, design.Art);
        var levels = TurretBody.PerLevel(head, (drawn, level) => AddBarrels(drawn, design, level));
        // Hangs on the head and not on one level's child, so it turns with the head and serves all
        // levels.
        var muzzle = head.Child("Muzzle").With(point => point.Order = TurretBody.OverHead);
        root.Decal(TurretParts.RadarRing, "effects/boost-ring", RadarTemplate.SignalColor, RadarRingSize, TurretBody.OverBase)
            .Hidden();

        // AddCell runs while this initializer is evaluated, so the cell and its upgrade are on the
        // root before the Shooter is.
        var gun = root.Add(new Shooter
        {
            _turretCell = TurretBody.AddCell(root, UpgradeOf(design, levels)),
            EnemyCategory = design.Prey,
            BulletType = design.Bullet,
            _rotationSpeed = design.TurnSpeed,
            head = head,
            FirePointsPosition = [.. design.Muzzles],
            FirePoint = muzzle,
            Particle = AddFlash(muzzle, design.FlashSize),
            soundEffectStringKey = design.ShotClip,
            imRocket = design.Bullet == BulletType.Rocket,
        });
        // Instance and the muzzle's position are read at each shot, so the smoke appears where the
        // head points by then.
        if (design.Smokes) gun.OnFire += () => GunEffects.Instance?.MuzzleSmoke(muzzle.Position);
    }

    private static ShooterUpgrade UpgradeOf(GunDesign design, Barrels[] levels)
    {
        var (main, other) = (levels.Select(level => level.Main).ToArray(), levels.Select(level => level.Second).ToArray());
        var (twin, kick) = (levels.Select(level => level.Handler).ToArray(), levels.Select(_ => design.Recoil).ToArray());
        return design.Prey == EnemyCategory.Aircraft
            ? new AntiAircraftGunUpgrade { allHeaders = main, supportHeader = other, allMGUpgrades = twin, moveValue = kick }
            : new ShooterUpgrade { allHeaders = main, supportHeader = other, allMGUpgrades = twin, moveValue = kick };
    }

    private static Barrels AddBarrels(SceneObject drawn, GunDesign design, int level)
    {
        var muzzle = design.Muzzles[level];
        Part("Housing", "head");
        // A null TwinBarrelLevel differs from every level, so such a gun has one barrel
        // throughout; the MG, with 2, gets its pair at the third level only.
        if (level != design.TwinBarrelLevel)
        {
            Point("FirePoint", 0).Add(new FirePoint());
            return new Barrels(Barrel("Barrel"), null, null);
        }

        var handler = drawn.Add(new MGUpgrade3FirePointHandler
        {
            Left = Point("Left", -muzzle.X), Right = Point("Right", muzzle.X),
        });
        return new Barrels(Barrel("LeftBarrel", "-left"), Barrel("RightBarrel"), handler);

        // Keeps the muzzle's y and swaps its x: the MG's (0.11, 0.57) puts Left at (-0.11, 0.57).
        SceneObject Point(string name, float x) => drawn.Child(name).With(point => point.LocalPosition = muzzle with { X = x });

        SceneObject Part(string name, string part, string suffix = "") =>
            drawn.Child(name).Add(new SpriteView { Sprite = TurretBody.ArtOf(design.Art, part, level, suffix) }).Owner;

        // Rockets lie on their rails; barrels slide under their housing.
        SceneObject Barrel(string name, string suffix = "") =>
            Part(name, "barrel", suffix).With(barrel => barrel.Order = design.Bullet == BulletType.Rocket ? 1 : -1);
    }

    /// <summary>
    /// The flash sits 0.4 of its size ahead of the muzzle, which is 0.12 for the MG's 0.3.
    /// </summary>
    private static ParticleEmitter AddFlash(SceneObject muzzle, float size) =>
        muzzle.Child("Flash").With(flash => flash.LocalPosition = new Vector2(0, size * 0.4f)).Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/muzzle-flash"), Burst = 1, Capacity = 2, FacesForward = true, Spread = 0,
            Speed = (1, 1),
            Size = (size * 0.85f, size), Growth = 1.25f, Lifetime = (0.09f, 0.11f),
        });

    /// <summary>
    /// Second and Handler are either both set, at the twin barrel level, or both null.
    /// </summary>
    private sealed record Barrels(SceneObject Main, SceneObject? Second, MGUpgrade3FirePointHandler? Handler);
}
