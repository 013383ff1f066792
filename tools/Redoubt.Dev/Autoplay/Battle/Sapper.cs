namespace Redoubt.Dev;

/// <summary>
/// Sets idle guns on obstacles, for the money and the ground under them, and calls them off when the enemy comes near.
/// </summary>
internal sealed class Sapper(Hand hand, Scout scout)
{
    /// <summary>Cells beyond a gun's range at which an enemy ends the work, and the wider berth at which it may begin.</summary>
    private const float AlarmMargin = 1.2f, CalmMargin = 2.5f;

    /// <summary>The money that a cleared cell is worth for each cell of road near it.</summary>
    private const float WorthOfRoad = 3, NearRoad = 2.8f;

    private const float LongestJobSeconds = 30;

    private readonly Dictionary<Vector2, float> groundWorths = [];

    public static bool Reaches(Shooter gun, Vector2 cell) =>
        Vector2.Distance(gun.Owner.Position, cell) - Shooter.HalfCell <= gun.getRange();

    public static float DamagePerSecond(IEnumerable<Shooter> guns) => guns.Sum(gun => gun.BulletDamage / gun.FireRate);

    public bool Act()
    {
        if (Duellist.MarkedGun is not null) return false;
        var guns = TurretCell.AvailableTurrets.Select(turret => turret.Owner.Get<Shooter>()).OfType<Shooter>()
            .Where(gun => gun is { isPlayer1: true, EnemyCategory: EnemyCategory.Simple }).ToList();
        if (ObstaclePointer.isActive && ObstaclePointer.Cell is { } marked)
            return guns.Exists(gun => Reaches(gun, marked) && HasEnemyNear(gun, AlarmMargin)) && hand.Tap(marked.Owner);

        var busy = guns.FindAll(gun => HasEnemyNear(gun, CalmMargin));
        var job = ObstacleCell.AvailableObstacles
            .Where(obstacle => IsFairGame(obstacle) && !busy.Exists(gun => Reaches(gun, obstacle)))
            .Select(obstacle => (Obstacle: obstacle, Seconds: SecondsToClear(obstacle, guns)))
            .Where(job => job.Seconds <= LongestJobSeconds)
            .OrderByDescending(job => WorthOf(job.Obstacle) / job.Seconds)
            .Select(job => job.Obstacle).FirstOrDefault();
        return job is not null && hand.Tap(job.Owner);
    }

    private static bool IsFairGame(ObstacleCell obstacle) =>
        obstacle.Owner.Get<TurretCell>() is null && (AI.Instance is not { isAttack: false } || obstacle.y > 0);

    private static bool Reaches(Shooter gun, ObstacleCell obstacle) => Reaches(gun, obstacle.Owner.Position);

    private static bool HasEnemyNear(Shooter gun, float margin) => gun.isEnemyInRange(1 + margin / gun.getRange());

    private static float SecondsToClear(ObstacleCell obstacle, List<Shooter> guns) =>
        obstacle.Owner.Require<ObstacleDamageable>().CurrentHealth / DamagePerSecond(guns.Where(gun => Reaches(gun, obstacle)));

    private float WorthOf(ObstacleCell obstacle)
    {
        var position = obstacle.Owner.Position;
        if (!groundWorths.TryGetValue(position, out var ground))
            groundWorths[position] = ground =
                WorthOfRoad * scout.Lanes.Average(lane => lane.LengthOf(lane.Within(position, NearRoad)));
        return obstacle.Owner.Require<ObstacleDamageable>().Value + ground;
    }
}
