namespace Redoubt.Game;

/// <summary>The whole two-sided battle at one tick, and every input recorded since it began.</summary>
/// <param name="inputs">The record of inputs, which the snapshots of one battle share.</param>
public sealed partial class Snapshot(List<NetworkInputs> inputs)
{
    public Snapshot()
        : this([])
    {
    }

    public bool IsSaved { get; private set; }

    public uint frame { get; private set; }

    public EnemyVar[] enemyList { get; private set; } = [];

    public EnemyVar[] enemyList2 { get; private set; } = [];

    /// <summary>The identities that the next enemy of each side will get, so that those of a replay get the same again.</summary>
    public (int Side1, int Side2) nextEnemy { get; private set; }

    public int health { get; private set; }

    public int health2 { get; private set; }

    /// <summary>Whether a base had fallen, so that a battle put back to before its end can be won or lost again.</summary>
    public bool isDecided { get; private set; }

    /// <summary>A restore puts it back, and the ticks run again pay and charge as they did the first time.</summary>
    public int money { get; private set; }

    public int money2 { get; private set; }

    public TurretSnap[] turrets { get; private set; } = [];

    public int[] disabledEmpties { get; private set; } = [];

    public IndexValue[] changedObstacles { get; private set; } = [];

    public int[] disabledObstacles { get; private set; } = [];

    public SimpleBulletSnap[] simpleBullets { get; private set; } = [];

    public SniperBulletSnap[] sniperBullet { get; private set; } = [];

    public PowerupSnap[] powerups { get; private set; } = [];

    public PowerupTimerSnap[] powerupTimers { get; private set; } = [];

    public ObstacleCell? pointerPlayer1 { get; private set; }

    public ObstacleCell? pointerPlayer2 { get; private set; }

    public List<NetworkInputs> inputs { get; } = inputs;

    public ShootSnap[] shoots { get; private set; } = [];

    /// <summary>
    /// What ticked, in its order: one that leaves in the middle of a step makes the next sit the step out, so the battle
    /// comes back only with the order it had.
    /// </summary>
    public FrameDependent[] tickOrder { get; private set; } = [];

    internal void Capture()
    {
        var level = LevelManager.Instance.Required();
        (IsSaved, frame) = (true, Tickmanager.frame);
        (enemyList, enemyList2) = ([.. EnemyECS.enemyList], [.. EnemyECS.enemyList2]);
        nextEnemy = (EnemyECS.count, EnemyECS.count2);
        (health, health2, money, money2) = (level.Config.Health, level.Health2, level.Config.Money, level.Money2);
        isDecided = level.IsDecided;
        CaptureWaves(WaveSpawner.Instance.Required());
        turrets = [.. TurretCell.AvailableTurrets.Select(TurretSnap.Of)];
        (changedObstacles, disabledObstacles) = ([.. ObstacleDamageable.changed], [.. ObstacleDamageable.disabled]);
        disabledEmpties = [.. EmptyCell.DisabledEmpties];
        simpleBullets = [.. SimpleBullet.simpleBullets.Select(bullet => new SimpleBulletSnap(bullet))];
        sniperBullet = [.. SniperBullet.sniperBullets.Select(bullet => new SniperBulletSnap(bullet))];
        powerups = [.. PowerUpPrefabBase.powerups.Select(PowerupSnap.Of)];
        powerupTimers = [.. PowerUpStatusUI.Instance.Required()._powerUpTimers.Select(PowerupTimerSnap.Of)];
        pointerPlayer1 = ObstaclePointer.isActive ? ObstaclePointer.Cell : null;
        pointerPlayer2 = ObstaclePointer.isActive2 ? ObstaclePointer.Cell2 : null;
        shoots = [.. Shooter.shoots];
        tickOrder = [.. ComponentList.components];
    }
}
