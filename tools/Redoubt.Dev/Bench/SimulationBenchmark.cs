/*
 * Times the game's raw tick in the crowded battle and divides its median by that of a plain
 * distance loop, which gives a budget relative to the speed of the machine. Measure opens the
 * battle, copies guns and enemies for the loop, warms everything up, then runs 1000 frames of
 * eight timed ticks and one timed loop. The bytes that the ticks allocate are summed against a
 * limit of 0, so a single one fails the run.
 */
namespace Redoubt.Dev;

/// <summary>One simulation step of the crowded battle, against a bare loop over the same gun-to-enemy distance tests.</summary>
public sealed class SimulationBenchmark : IBenchmark
{
    private const int Frames = 1000, StepsPerFrame = 8;
    private const double MostMicroseconds = 60, MostTimesTheFloor = 4;

    public string Name => "step";

    /// <summary>The bare loop's answer, kept so that the loop cannot be optimised away.</summary>
    public int PairsInRange { get; private set; }

    public IReadOnlyList<Figure> Measure()
    {
        using var driver = Driver.Start(CrowdedBattle.Prepare(new DriverOptions()));
        var battle = new CrowdedBattle(driver);
        Action step = Tickmanager.Instance.Required().rawTick;
        var bareLoop = BareLoop();
        var (steps, floors) = (new Timings(Frames * StepsPerFrame), new Timings(Frames));
        // Warm-up passes record into throwaway timings and their byte counts are dropped, so slow
        // early code reaches none of the figures.
        Timings.WarmUp(() => RunFrame(new Timings(StepsPerFrame), new Timings(1)));

        var allocated = 0L;
        for (var frame = 0; frame < Frames; frame++) allocated += RunFrame(steps, floors);
        return
        [
            new("step_us", steps.MedianMicroseconds, MostMicroseconds),
            new("step_floor_us", floors.MedianMicroseconds),
            new("step_to_floor", steps.MedianMicroseconds / floors.MedianMicroseconds, MostTimesTheFloor),
            new("step_alloc_bytes", allocated, 0),
        ];

        // Real frames run between the timed steps, so that pools, sounds and effects are served as in play.
        long RunFrame(Timings stepTimes, Timings floorTimes)
        {
            driver.Step();
            battle.KeepGoing();
            // Read after the driver's step and the rewind, so their allocations are not counted.
            // Take adds to its list inside this window, which costs no bytes only because steps
            // was given room for all 8000 entries.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < StepsPerFrame; i++) stepTimes.Take(step);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            floorTimes.Take(bareLoop);
            return bytes;
        }
    }

    private Action BareLoop()
    {
        // Positions and ranges are read once, so the loop does the same work in each frame while
        // the real enemies move on.
        var guns = SceneDirector.FindAll<Shooter>().Select(gun => (gun.Owner.Position, Range: gun.getRange())).ToArray();
        var enemies = EnemyECS.enemyList.Select(enemy => (enemy.pos, EnemyECS.enemyProps[enemy.typeIndex].Radius)).ToArray();
        return () => PairsInRange = CountPairs(guns, enemies);
    }

    private static int CountPairs((Vector2 Position, float Range)[] guns, (Vector2 Position, float Radius)[] enemies)
    {
        var pairs = 0;
        foreach (var (gun, range) in guns)
        {
            foreach (var (enemy, radius) in enemies)
            {
                var (dx, dy) = (enemy.X - gun.X, enemy.Y - gun.Y);
                // Measured to the enemy's edge: at distance 5 with radius 0.5, a range of 4.5
                // still counts.
                pairs += MathF.Sqrt(dx * dx + dy * dy) - radius <= range ? 1 : 0;
            }
        }

        return pairs;
    }
}
