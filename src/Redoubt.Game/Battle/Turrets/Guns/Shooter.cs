namespace Redoubt.Game;

/// <summary>
/// The gun of every shooting turret: each tick it turns, picks a target and fires when it is loaded and on aim.
/// </summary>
public sealed partial class Shooter : FrameDependent, ITurret
{
    private const float DegreesPerSecond = 470;
    private const float AimTolerance = 5;
    private const float NoAimNeeded = 1e-15f;
    private const float HalfTurn = 180;

    /// <summary>Travels in the battle snapshot. Shots are not recorded, so it stays empty.</summary>
    public static List<ShootSnap> shoots = [];

    public required EnemyCategory EnemyCategory;
    public required BulletType BulletType;
    public required SceneObject head;
    public required TurretCell _turretCell;

    /// <summary>The muzzle at each level, in the head's frame. A sideways offset makes two barrels that take turns.</summary>
    public required List<Vector2> FirePointsPosition;

    public TurretDetails? Details;
    public float _rotationSpeed = 1;

    public float Radius;

    /// <summary>Seconds between shots.</summary>
    public float FireRate;

    public float BulletDamage;
    public int TargetCountSniperOnly;

    /// <summary>The share of its damage that a piercing bullet keeps after each hit.</summary>
    public float penetrateSniperOnly = 1;

    public int rocketLevel;

    /// <summary>Ticks until the next shot may be fired.</summary>
    public float _shootCountDown;

    /// <summary>
    /// The simulated rotation of the head, in degrees from 0 to 360, as the gun's own side sees the field: 0 faces the far
    /// side. A network opponent sees the field turned half round, and works this out to the last bit as this client does,
    /// which a rotation that had half a turn added to it would not be.
    /// </summary>
    public float q;

    private Vector2 FirePointRaw;
    private Vector2 FirePointTest;
    private float barrelOffset;

    /// <summary>The next shot leaves from the other of two barrels that take turns. The first barrel fires first at each level.</summary>
    public bool isOtherBarrel;

    public event Action? OnFire;

    public TowerType Type => TowerType.shooter;

    public bool isPlayer1 { get; set; } = true;

    /// <summary>The rotation of the drawn head on this screen.</summary>
    public float DrawnRotation => isPlayer1 ? q : q + HalfTurn;

    private float ShotInterval => FireRate * Utilities.secToFrame * _fireRateExoergic * _fireRateExtraPowerExoergic;

    public override void Tick()
    {
        Turning();
        if (_isActiveFinding) FindTarget();
        if (--_shootCountDown > 0 || !TryGetAim(out var aim) || !IsPointingAt(aim)) return;
        Fire();
        _shootCountDown = ShotInterval;
    }

    public void SetHeadRotation(float rotation)
    {
        q = rotation;
        FirePointTest = FirePointRaw.Rotated(q);
    }

    /// <summary>Resets the stats to the neutral values that a level's table is multiplied onto.</summary>
    public void Upgrade(int level)
    {
        Radius = FireRate = BulletDamage = penetrateSniperOnly = 1;
        TargetCountSniperOnly = 0;
        var muzzle = FirePointsPosition[level];
        FirePointRaw = new Vector2(0, muzzle.Y);
        FirePointTest = FirePointRaw.Rotated(q);
        (barrelOffset, isOtherBarrel) = (muzzle.X, false);
    }

    /// <summary>Readies a gun that has just been built: unloaded, and facing the far side of a duel.</summary>
    public void Deploy()
    {
        _shootCountDown = FireRate * Utilities.secToFrame;
        q = 0;
        head.LocalRotation = DrawnRotation;
    }

    protected override void WhenEnabled()
    {
        RaiseThreat();
        _targetIndex = NoEnemy;
        base.WhenEnabled();
    }

    protected override void WhenDisabled()
    {
        LowerThreat();
        ResumeSearching();

        // The radars that still reach the gun hand their bonus out again when it returns.
        SetRadarFactor(1);
        base.WhenDisabled();
    }

    private void Turning()
    {
        if (!TryGetAim(out var aim)) return;
        var step = Utilities.frameToSec * DegreesPerSecond * _rotationSpeed;
        var turn = Math.Clamp(Angles.Delta(q, Angles.Facing(AsSeenBySide(aim - Owner.Position))), -step, step);
        q += turn;
        q -= 360 * MathF.Floor(q / 360);
        FirePointTest = FirePointRaw.Rotated(q);
    }

    private bool IsPointingAt(Vector2 aim)
    {
        // A gun that found its target in this very tick has not turned yet, but its muzzle must still match its head.
        FirePointTest = FirePointRaw.Rotated(q);
        var toAim = AsSeenBySide(aim - head.Position);
        return FirePointTest.Length() * toAim.Length() < NoAimNeeded
            || MathF.Abs(Angles.Between(FirePointTest, toAim)) <= AimTolerance;
    }

    /// <summary>
    /// A direction on this screen as the gun's side sees it, and back: the opponent's field is turned half round. A zero comes
    /// out unsigned either way, since the angle of a direction straight along an axis hangs on the sign of its other zero.
    /// </summary>
    private Vector2 AsSeenBySide(Vector2 direction) => isPlayer1 ? direction + Vector2.Zero : Vector2.Zero - direction;

    private void Fire()
    {
        if (!Tickmanager.rollback) Sound.Play(soundEffectStringKey);
        var bullet = FixedPoolManager.Instance.Required().getOne(BulletType).Require<BaseBullet>();
        var barrel = new Vector2(isOtherBarrel ? 0 - barrelOffset : barrelOffset, 0);
        var start = Owner.Position + AsSeenBySide(FirePointTest) + AsSeenBySide(barrel.Rotated(q));
        isOtherBarrel = !isOtherBarrel;

        var damage = BulletDamage * _damageExoergic * _damageExtraPowerExoergic;
        if (LiveTarget is { } target)
            bullet.InitObstacle(isPlayer1, target, start, damage, TargetCountSniperOnly, penetrateSniperOnly, rocketLevel);
        else
            bullet.InitEnemy(isPlayer1, _targetIndex, start, damage, TargetCountSniperOnly, penetrateSniperOnly, rocketLevel);
        bullet.Owner.Active = true;

        if (!Tickmanager.rollback) ShowShot();
        OnFire?.Invoke();
    }
}
