namespace Redoubt.Game;

/// <summary>A piercing bullet in flight.</summary>
public sealed class SniperBulletSnap(SniperBullet bullet) : BulletSnap(bullet)
{
    public int lifeTime { get; } = bullet.lifeTime;

    public int[] hited { get; } = [.. bullet.hited];

    public int targetCountSniperOnly { get; } = bullet._targetCountSniperOnly;

    public float penetrateSniperOnly { get; } = bullet._penetrateSniperOnly;

    internal override void Restore()
    {
        if (Relaunch(BulletType.Sniper, targetCountSniperOnly, penetrateSniperOnly) is SniperBullet launched)
            launched.lifeTime = lifeTime;
    }
}
