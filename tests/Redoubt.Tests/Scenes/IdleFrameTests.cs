namespace Redoubt.Tests;

public sealed class IdleFrameTests
{
    [Theory]
    [InlineData("Menu")]
    [InlineData("MenuMapFarmland")]
    [InlineData("Hangar")]
    [InlineData("Shop")]
    public void A_menu_that_is_left_alone_allocates_nothing(string shot)
    {
        using var driver = Shot.All.Single(one => one.Name == shot).Stage(new DriverOptions());

        Assert.Equal(0, BytesPerIdleFrame(driver));
    }

    [Fact]
    public void A_paused_battle_allocates_nothing()
    {
        using var driver = Driver.Start(CrowdedBattle.Prepare(new DriverOptions { Player = new Player() }));
        _ = new CrowdedBattle(driver);
        driver.Wait(1);
        driver.Tap("Pause");

        Assert.Equal(0, Tickmanager.PlaybackSpeed);
        Assert.Equal(0, BytesPerIdleFrame(driver));
    }

    /// <summary>
    /// The worst frame once all has settled, in the least of a few passes of many frames. One in which a countdown moves on is
    /// not idle, but nearly all must be, or a text that changed in every frame would hide what they allocate.
    /// </summary>
    private static long BytesPerIdleFrame(Driver driver)
    {
        const int frames = 300, fewestIdle = 290;
        var picture = new DrawList();
        var idleCounts = new List<int>();
        var bytes = Allocations.LeastMeasured(() =>
        {
            var (worst, idle) = WorstFrame();
            idleCounts.Add(idle);

            // The start-up's lines that the log still counts are written out once their window is over, not in an idle frame.
            Log.FlushAll();
            return worst;
        });

        // The first pass lets all settle, and is not measured.
        foreach (var idle in idleCounts.Skip(1)) Assert.True(idle >= fewestIdle, $"Only {idle} of {frames} frames were idle");
        return bytes;

        (long Bytes, int Idle) WorstFrame()
        {
            var (worst, idle) = (0L, 0);
            for (var i = 0; i < frames; i++)
            {
                var texts = Texts();
                var before = GC.GetAllocatedBytesForCurrentThread();
                driver.Step();
                Stage.Draw(picture);
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (!texts.SequenceEqual(Texts())) continue;
                (worst, idle) = (Math.Max(worst, bytes), idle + 1);
            }

            return (worst, idle);
        }
    }

    private static List<string> Texts() => SceneDirector.FindAll<Label>().ConvertAll(label => label.Text);
}
