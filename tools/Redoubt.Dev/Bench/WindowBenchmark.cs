using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>Whole frames of the crowded battle at 4x speed, unpaced, against the drawing library alone with as many sprites.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int Frames = 1000, FloorFrames = 200;
    private const double MostMilliseconds = 16.7;

    public string Name => "frame";

    public IReadOnlyList<Figure> Measure()
    {
        var options = new DriverOptions();
        using var window = new GameWindow(new PixelSize(options.ScreenSize.Width, options.ScreenSize.Height));
        using var driver = Driver.Start(CrowdedBattle.Prepare(options with { BeforeLaunch = window.LendFonts }));
        var battle = new CrowdedBattle(driver);
        Tickmanager.PlaybackSpeed = 4;
        Timings.WarmUp(Frame);

        var frames = new Timings(Frames);
        for (var i = 0; i < Frames; i++) frames.Take(Frame);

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
        ];

        void Frame()
        {
            battle.KeepGoing();
            window.Frame();
        }
    }
}
