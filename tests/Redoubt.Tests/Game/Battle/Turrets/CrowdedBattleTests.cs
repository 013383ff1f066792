namespace Redoubt.Tests;

public sealed class CrowdedBattleTests
{
    [Fact]
    public void Every_gun_of_the_measured_battle_fires_and_its_steps_allocate_nothing()
    {
        using var driver = Driver.Start(CrowdedBattle.Prepare(new DriverOptions()));
        var battle = new CrowdedBattle(driver);
        var firing = new HashSet<Shooter>();
        foreach (var gun in SceneDirector.FindAll<Shooter>()) gun.OnFire += () => firing.Add(gun);

        // The first seconds fill the pools.
        var allocated = Enumerable.Range(0, 400).Select(_ =>
        {
            driver.Step();
            battle.KeepGoing();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 8; step++) Tickmanager.Instance!.rawTick();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();
        Assert.Equal((CrowdedBattle.GunCount, 0L), (firing.Count, allocated.Skip(300).Sum()));
    }
}
