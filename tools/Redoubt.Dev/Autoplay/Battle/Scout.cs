namespace Redoubt.Dev;

/// <summary>Health that is expected to come down a part of a lane.</summary>
/// <param name="Lane">A position in <see cref="Scout.Lanes"/>.</param>
internal readonly record struct Threat(int Lane, UInt128 Way, float Health);

/// <summary>
/// What a player can see of the enemy: the routes on the map and who has come down them. It never reads the waves.
/// </summary>
internal sealed class Scout
{
    /// <summary>The share of its weight that a sighting keeps from one wave to the next.</summary>
    private const float Memory = 0.6f;

    /// <summary>A gun is bought for the waves to come, whose enemies are expected to be this much tougher.</summary>
    private const float Escalation = 2;

    private const float FirstGuessHealth = 200;

    /// <summary>The waves it takes to start worrying in full about a lane that is not the first.</summary>
    private const float CarefreeWaves = 3;

    private readonly float[] sightings = new float[Enum.GetValues<EnemyType>().Length];
    private readonly float[] healthThisWave, heaviestWave;
    private int wave, newestEnemy = -1;

    public Scout()
    {
        var level = LevelManager.Instance.Required().Config;
        Lanes = [.. level.Paths.Select(route => new Lane(route, new LevelMap(level.Map)))];
        (healthThisWave, heaviestWave) = (new float[Lanes.Length], new float[Lanes.Length]);
        sightings[(int)EnemyType.BigSoldier] = sightings[(int)EnemyType.Helicopter] = 1;
    }

    public static int Wave => WaveSpawner.Instance.Required().GetCurrentWaveIndex();

    public Lane[] Lanes { get; }

    /// <summary>The share of its way that the boldest enemy on the field has covered.</summary>
    public float FurthestAdvance { get; private set; }

    public Lane LaneOf(EnemyVar enemy) => Lanes[PositionOfLane(enemy)];

    public void Look()
    {
        if (Wave > wave) BeginWave();
        var (newest, furthest) = (newestEnemy, 0f);
        foreach (var enemy in EnemyECS.enemyList)
        {
            var lane = PositionOfLane(enemy);
            (newest, furthest) =
                (Math.Max(newest, enemy.fixedIndex), MathF.Max(furthest, 1 - enemy.priority / Lanes[lane].Length));
            if (enemy.fixedIndex <= newestEnemy) continue;
            sightings[enemy.typeIndex]++;
            heaviestWave[lane] = MathF.Max(heaviestWave[lane], healthThisWave[lane] += enemy.maxHealth);
        }

        (newestEnemy, FurthestAdvance) = (newest, furthest);
    }

    /// <summary>The next wave on each lane, and the enemies on the field now.</summary>
    public Threat[] Threats() => [.. Enumerable.Range(0, Lanes.Length).Select(NextWaveOn), .. EnemiesUnderWay()];

    /// <summary>The share of a gun's damage that is not wasted on overkill against the enemies seen of late.</summary>
    public float UsefulShare(float shotDamage, EnemyCategory prey)
    {
        var (health, fired) = (0f, 0f);
        foreach (var kind in EnemyManagerSO.Instance.Enemies)
        {
            if (kind.Category != prey) continue;
            var (count, expected) = (sightings[(int)kind.Type], kind.baseHealth * Escalation);
            health += count * expected;
            fired += count * (expected + MathF.Max(shotDamage - expected, shotDamage / 2));
        }

        return health / fired;
    }

    private int PositionOfLane(EnemyVar enemy)
    {
        var position = 0;
        while (Lanes[position].Index != enemy.wayPointIndex) position++;
        return position;
    }

    private void BeginWave()
    {
        wave = Wave;
        Array.Clear(healthThisWave);
        for (var i = 0; i < sightings.Length; i++) sightings[i] *= Memory;
    }

    private Threat NextWaveOn(int lane)
    {
        var worry = lane == 0 ? 1 : MathF.Min(1, (wave + 1) / CarefreeWaves);
        var feared = worry * Lanes[lane].Fear * MathF.Max(FirstGuessHealth, heaviestWave.Max());
        return new Threat(lane, UInt128.MaxValue, MathF.Max(heaviestWave[lane], feared));
    }

    private IEnumerable<Threat> EnemiesUnderWay() => EnemyECS.enemyList.GroupBy(PositionOfLane, (lane, column) =>
    {
        var health = column.Sum(enemy => enemy.health);
        return new Threat(lane, Lanes[lane].Ahead(column.Sum(enemy => enemy.priority * enemy.health) / health), health);
    }).Where(threat => threat.Health > 0);
}
