namespace Redoubt.Scenes;

/// <summary>What all turrets are built on: the cell, a base per level, the boost glow and, in a duel, health.</summary>
internal static class TurretBody
{
    public const int Levels = 3;

    // Heads reach into the neighbouring cells, so every head lies above every base.
    public const int UnderBase = -2, OverBase = 2, HeadOrder = 10, OverHead = 20;

    private const int DuelBounty = 15;
    private const float WreckSeconds = 1.5f;

    /// <summary>Comes first, so that the turret is on the board and has its bonuses by the time its working part wakes.</summary>
    public static TurretCell AddCell(SceneObject root, BaseTurretUpgrade upgrade)
    {
        root.Layer = Layers.Turrets;
        root.Add(new Collider { Size = Vector2.One, TapOrder = 2 });
        root.Add(new UniqueNameSetter { Name = root.Name });
        return root.Add(new TurretCell { upgrade = root.Add(upgrade) });
    }

    /// <summary>Adds the bases and the boost glow, and returns the head, which is still bare.</summary>
    public static SceneObject AddFrame(SceneObject root, string art)
    {
        PerLevel(root.Child(TurretParts.Base), (drawn, level) =>
        {
            drawn.Add(new SpriteView { Sprite = ArtOf(art, "base", level) });
            return drawn.Add(new Unveiling(root, isUpgrade: level > 0));
        });
        AddBoostGlow(root);
        return root.Child(TurretParts.Head).With(head => head.Order = HeadOrder);
    }

    /// <summary>Makes the children "0", "1" and "2", of which the first is showing.</summary>
    public static T[] PerLevel<T>(SceneObject parent, Func<SceneObject, int, T> build) =>
        [.. Enumerable.Range(0, Levels).Select(level => build(parent.Child($"{level}", active: level == 0), level))];

    public static Sprite ArtOf(string art, string part, int level, string suffix = "") =>
        Sprites.Get($"turrets/{art}-{part}-{level + 1}{suffix}");

    public static void MakeTarget(SceneObject root, float health)
    {
        var target = root.Add(new ObstacleCell { DoNotCreateEmptyCell = true });
        root.Add(new ObstacleDamageable
        {
            Health = health,
            Value = DuelBounty,
            MyObstacleCell = target,
            HealthBar = root.HealthBar(),
            MoneyText = Effects.MoneyText,
            HitParticle = root.HitSparks(),
            soundEffectStringKey = "Hit Metal",
        });
        root.Add(new CoveredCellCollapse(new Template("TurretWreck", wreck => wreck.Expiring(WreckSeconds).Explosion(1.3f))));
    }

    private static void AddBoostGlow(SceneObject root)
    {
        var glow = root.Child(TurretParts.BoostGlow, active: false);
        var halo = glow.Decal("Halo", "effects/glow", Color.Hex(0xff8a1e), 2.3f, UnderBase);
        glow.Decal("Ring", "effects/ring", Palette.Gold, 1.15f, OverBase);
        var embers = glow.Stream("Embers", "effects/flame", rate: 9, size: 0.28f, seconds: 0.6f);
        (embers.Radius, embers.StartRotation, embers.Gravity, embers.Growth) = (0.45f, 0, new Vector2(0, 2.5f), 0.5f);
        root.Add(new Animator().WithFlag(TurretParts.BoostFlag,
            on => on.Append(halo.Owner.TweenScale(1.1f, 0.35f).From(0.85f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)),
            off => off.Append(halo.Owner.TweenScale(1, 0))));
    }
}
