namespace Redoubt.Game;

/// <summary>A homing bullet in flight.</summary>
public sealed class SimpleBulletSnap(SimpleBullet bullet) : BulletSnap(bullet)
{
    public uint creationTick { get; } = bullet.creationTick;

    internal override void Restore() => Relaunch(BulletType.Simple, targetCount: 0, penetration: 1);
}
