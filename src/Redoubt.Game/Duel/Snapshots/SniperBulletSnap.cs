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

    internal override BaseBullet Restore()
    {
        var launched = Relaunch<SniperBullet>();
        (launched.lifeTime, launched._targetCountSniperOnly, launched._penetrateSniperOnly) =
            (lifeTime, targetCountSniperOnly, penetrateSniperOnly);
        launched.hited.AddRange(hited);
        launched.touching.AddRange(touching);
        return launched;
    }
}
