namespace Redoubt.Scenes;

/// <summary>What sets one kind of gun apart from another, other than the numbers in its record.</summary>
/// <param name="Art">The first word of its sprites' names.</param>
/// <param name="Muzzles">Per level, in cells from the pivot; a sideways offset gives two muzzles that take turns.</param>
public sealed record GunDesign(string Name, string Art, BulletType Bullet, string ShotClip, Vector2[] Muzzles)
{
    public static IEnumerable<GunDesign> All =>
    [
        new("MG", "mg", BulletType.Simple, "Shot MG", [new(0, 0.52f), new(0, 0.55f), new(0.11f, 0.57f)])
        {
            Recoil = 0.04f, FlashSize = 0.3f, TurnSpeed = 1.3f, TwinBarrelLevel = 2, DuelHealth = 800,
        },
        new("Cannon", "cannon", BulletType.Cannon, "Shot Cannon", [new(0, 0.5f), new(0, 0.54f), new(0, 0.57f)])
        {
            Recoil = 0.12f, FlashSize = 0.55f, Smokes = true, DuelHealth = 800,
        },
        new("Sniper", "sniper", BulletType.Sniper, "Shot Sniper", [new(0, 0.59f), new(0, 0.63f), new(0, 0.67f)])
        {
            Recoil = 0.11f, FlashSize = 0.42f, DuelHealth = 650,
        },
        new("Rocket", "rocket", BulletType.Rocket, "Shot Rocket", [new(0, 0.14f), new(0.12f, 0.15f), new(0.19f, 0.14f)])
        {
            Recoil = 0.05f, FlashSize = 0.5f, TurnSpeed = 0.8f, Smokes = true,
        },
        new("Anti Aircraft Gun", "flak", BulletType.Simple, "Shot Flak", [new(0.08f, 0.5f), new(0.12f, 0.5f), new(0.12f, 0.55f)])
        {
            Prey = EnemyCategory.Aircraft, Recoil = 0.07f, FlashSize = 0.45f, TurnSpeed = 1.5f,
        },
    ];

    public EnemyCategory Prey { get; init; } = EnemyCategory.Simple;

    public required float Recoil { get; init; }

    public required float FlashSize { get; init; }

    public float TurnSpeed { get; init; } = 1;

    /// <summary>A puff of smoke follows each shot.</summary>
    public bool Smokes { get; init; }

    /// <summary>The level at which a left and a right barrel recoil in turn.</summary>
    public int? TwinBarrelLevel { get; init; }

    public float DuelHealth { get; init; } = 500;
}
