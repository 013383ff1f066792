namespace Redoubt.Game;

/// <summary>A bullet that homes in on its target, and is dropped as soon as that is no longer where it was in the list.</summary>
public sealed class SimpleBullet : BaseBullet
{
    private const int Decimals = 3;
    private const float HitDistance = 0.2f;

    public static List<SimpleBullet> simpleBullets = new(ListCapacity);

    public uint creationTick;

    /// <summary>Only on rockets, whose picture follows the level of the launcher.</summary>
    public SpriteView? mySpriteRenderer;

    public Sprite[] rocketSprites = [];

    public static void beforeSync() => ReturnAll(simpleBullets);

    public override void Tick()
    {
        if (!Tickmanager.ingame || !TryGetAim(out var aim))
        {
            BackToStack();
            return;
        }

        _dir = (aim - _pos).Direction();
        Advance();
        _pos = Utilities.Round(Decimals, _pos);
        if (Vector2.Distance(aim, _pos) > HitDistance) return;

        if (isTargetEnemy) Hit(_targetIndex, _fixedTargetIndex);
        else Hit(_target?.Get<BaseDamageable>());
        BackToStack();
    }

    protected override void Launch(Vector2 pos, int targetCount, float penetration, int rocketLevel)
    {
        (_pos, creationTick) = (Utilities.Round(Decimals, pos), Tickmanager.frame);
        mySpriteRenderer?.Sprite = rocketSprites[rocketLevel];
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        simpleBullets.Add(this);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        simpleBullets.Remove(this);
    }
}
