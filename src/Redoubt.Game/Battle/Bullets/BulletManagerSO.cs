namespace Redoubt.Game;

/// <summary>The template of each kind of bullet.</summary>
public sealed class BulletManagerSO
{
    public const string ResourceName = "BulletConfig";

    public static BulletManagerSO Instance => Resources.Load<BulletManagerSO>(ResourceName);

    public required BulletInfo[] Bullets { get; set; }

    public Template<BaseBullet>? GetPrefab(BulletType type) => Array.Find(Bullets, bullet => bullet.Type == type)?.Prefab;

    /// <summary>A kind of bullet and its template.</summary>
    public sealed class BulletInfo
    {
        public required BulletType Type { get; set; }

        public required Template<BaseBullet> Prefab { get; set; }
    }
}
