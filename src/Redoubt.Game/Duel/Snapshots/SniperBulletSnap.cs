namespace Redoubt.Game;

/// <summary>A piercing bullet in flight.</summary>
public sealed class SniperBulletSnap(SniperBullet bullet) : BulletSnap(bullet)
{
    public int lifeTime { get; } = bullet.lifeTime;

    public int[] hited { get; } = [.. bullet.hited];

    /// <summary>What the bullet is passing through, so that a restored bullet does not strike it a second time.</summary>
    public BaseDamageable[] touching { get; } = [.. bullet.touching];

    public int targetCountSniperOnly { get; } = bullet._targetCountSniperOnly;

    public float penetrateSniperOnly { get; } = bullet._penetrateSniperOnly;

    internal override void Restore()
    {
        if (Relaunch(BulletType.Sniper, targetCountSniperOnly, penetrateSniperOnly) is not SniperBullet launched) return;
        launched.lifeTime = lifeTime;
        launched.hited.AddRange(hited);
        launched.touching.AddRange(touching);
    }
}
