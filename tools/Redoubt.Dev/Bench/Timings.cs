using System.Diagnostics;

namespace Redoubt.Dev;

/// <summary>How long a piece of work took, each time it was done.</summary>
public sealed class Timings(int expectedCount)
{
    private readonly List<double> milliseconds = new(expectedCount);

    public double MedianMilliseconds => PercentileMilliseconds(50);

    public double MedianMicroseconds => MedianMilliseconds * 1000;

    public void Take(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        milliseconds.Add((Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency);
    }

    public double PercentileMilliseconds(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);

    /// <summary>Repeats some work until the runtime has had time to compile it for speed.</summary>
    public static void WarmUp(Action work)
    {
        const int seconds = 3;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;) work();
    }
}
