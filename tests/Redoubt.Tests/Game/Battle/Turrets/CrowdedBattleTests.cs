/*
 * Runs the crowded battle that is also used for measuring and proves two things: each gun in it
 * fires, and its ticks allocate no memory once warmed up. Step advances the driver and refreshes
 * the battle outside the measured span, then counts the bytes of eight ticks alone.
 */
namespace Redoubt.Tests;

public sealed class CrowdedBattleTests
{
    [Fact]
    public void Every_gun_of_the_measured_battle_fires_and_its_steps_allocate_nothing()
    {
        const int stepsOfWarmUp = 200, stepsEach = 100;
        using var driver = Driver.Start(CrowdedBattle.Prepare(new DriverOptions()));
        var battle = new CrowdedBattle(driver);
        var firing = new HashSet<Shooter>();
        // A set counts each gun once however often it fires, and adding a gun already in it
        // allocates nothing, so the handler does not spoil the measurement.
        foreach (var gun in SceneDirector.FindAll<Shooter>()) gun.OnFire += () => firing.Add(gun);

        // The first seconds fill the pools; the unmeasured pass of the least ends them.
        for (var i = 0; i < stepsOfWarmUp; i++) Step();
        // Each pass covers 100 steps of 8 ticks, 800 ticks in all.
        var bytes = Allocations.LeastMeasured(() => Enumerable.Range(0, stepsEach).Sum(_ => Step()));

        Assert.Equal((CrowdedBattle.GunCount, 0L), (firing.Count, bytes));

        long Step()
        {
            driver.Step();
            battle.KeepGoing();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 8; step++) Tickmanager.Instance!.rawTick();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
