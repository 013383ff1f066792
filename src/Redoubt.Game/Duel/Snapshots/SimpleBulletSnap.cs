namespace Redoubt.Game;

/// <summary>A homing bullet in flight: a gun's, a cannon's or a rocket launcher's.</summary>
public sealed class SimpleBulletSnap(SimpleBullet bullet) : BulletSnap(bullet)
{
    public uint creationTick { get; } = bullet.creationTick;

    internal override BaseBullet Restore()
    {
        var launched = Relaunch<SimpleBullet>();
        launched.creationTick = creationTick;
        return launched;
    }
}
