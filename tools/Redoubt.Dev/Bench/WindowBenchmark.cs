/*
 * Times window frames of the crowded battle, then draws the battle's last picture through
 * BareDrawing alone for a floor to compare with. Memory is read between the two, before the
 * floor's own objects exist.
 */
using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>
/// Whole frames of the crowded battle at 4x speed, unpaced, against the drawing library alone with as many sprites.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int Frames = 1000, FloorFrames = 200;
    private const double MostMilliseconds = 16.7;

    public string Name => "frame";

    public IReadOnlyList<Figure> Measure()
    {
        using var run = new MeasuredRun(CrowdedBattle.Prepare(new DriverOptions()));
        run.ShowMenu();
        MeasuredRun.PrepareAllSound();
        var battle = new CrowdedBattle(run.Driver);
        // Must follow the battle's constructor, which sets the speed back to 1.
        Tickmanager.PlaybackSpeed = 4;
        Timings.WarmUp(Frame);

        // With 1000 entries the 99th percentile is at index 999 * 99 / 100 = 989 in sorted order,
        // so the ten slowest frames cannot break the budget.
        var frames = new Timings(Frames);
        for (var i = 0; i < Frames; i++) frames.Take(Frame);
        var memory = MeasuredRun.ResidentMemory("memory_mb");

        var picture = new DrawList();
        Stage.Draw(picture);
        using var bare = new BareDrawing(picture);
        var floors = new Timings(FloorFrames);
        for (var i = 0; i < FloorFrames; i++) floors.Take(bare.Draw);
        return
        [
            new("frame_ms_p50", frames.MedianMilliseconds),
            new("frame_ms_p99", frames.PercentileMilliseconds(99), MostMilliseconds),
            new("frame_floor_ms", floors.MedianMilliseconds),
            new("frame_sprites", picture.Quads.Length),
            memory,
        ];

        void Frame()
        {
            battle.KeepGoing();
            run.Window.Frame();
        }
    }
}
