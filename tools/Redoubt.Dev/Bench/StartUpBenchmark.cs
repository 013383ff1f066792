/*
 * Launches the redoubt executable next to this tool five times, each on an empty temporary folder,
 * and reports the median time until the first-frame message is in its log. The log is polled from
 * outside the process, so a result includes the wait between polls and the reading of the file.
 */
using System.Diagnostics;
using Redoubt.Desktop;

namespace Redoubt.Dev;

/// <summary>The real executable on a new data folder, from its start until it logs its first drawn frame.</summary>
public sealed class StartUpBenchmark : IBenchmark
{
    private const int Starts = 5, PollMilliseconds = 2;
    private const double MostMilliseconds = 1000;

    public string Name => "startup";

    public IReadOnlyList<Figure> Measure()
    {
        var starts = new Timings(Starts);
        for (var i = 0; i < Starts; i++) TimeOneStart(starts);
        return [new("startup_ms", starts.MedianMilliseconds, MostMilliseconds)];
    }

    private static void TimeOneStart(Timings starts)
    {
        var data = Directory.CreateTempSubdirectory("redoubt-");
        using var game = new Process();
        game.StartInfo = new(Path.Combine(AppContext.BaseDirectory, "redoubt"), ["--data-dir", data.FullName, "--frames", "1"]);
        starts.Take(() =>
        {
            game.Start();
            WaitForFirstFrame(game, Path.Combine(data.FullName, Launcher.LogFile));
        });
        // Left out of the timing, but needed before the delete, since a running game may still be
        // using the folder.
        game.WaitForExit();
        data.Delete(recursive: true);
    }

    private static void WaitForFirstFrame(Process game, string log)
    {
        // An exit is acted on only after one more look at the log, so a game that draws and quits
        // between two polls still counts.
        for (var hasEnded = false; !HasDrawn(log); hasEnded = game.WaitForExit(PollMilliseconds))
        {
            if (hasEnded) throw new InvalidOperationException("The game ended before it drew a frame");
        }
    }

    private static bool HasDrawn(string log)
    {
        if (!File.Exists(log)) return false;
        // Write sharing lets the log be read while the game holds it open.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameWindow.FirstFrameMessage, StringComparison.Ordinal);
    }
}
