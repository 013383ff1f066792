using System.Diagnostics;
using System.Globalization;
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class QuitSignalsTests
{
    /// <remarks>
    /// Should the signal not be taken, it ends the test process, as it would end the game unflushed. One that the process
    /// was started ignoring, as under nohup or in a script's background job (the way suites are run side by side), stays
    /// ignored as whoever started it asked, and the system drops it before the kill returns.
    /// </remarks>
    [Theory]
    [InlineData("TERM", 15)]
    [InlineData("INT", 2)]
    [InlineData("HUP", 1)]
    public void A_signal_to_end_asks_the_game_to_quit_and_is_logged(string signal, int number)
    {
        using var driver = Driver.StartEmpty();
        var wasIgnored = IsIgnored(number);
        using var signals = new QuitSignals();
        Assert.False(signals.IsQuitRequested);

        using (var kill = Process.Start("kill", [$"-{signal}", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        if (wasIgnored)
        {
            Assert.False(signals.IsQuitRequested);
            return;
        }

        var waited = Stopwatch.StartNew();
        while (!signals.IsQuitRequested && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(10);

        Assert.True(signals.IsQuitRequested);
        Assert.Contains($"Asked by SIG{signal} to quit", driver.Messages);
    }

    /// <summary>Whether the process ignores a signal, as the system's account of it says.</summary>
    private static bool IsIgnored(int signal)
    {
        const string ignored = "SigIgn:";
        var mask = File.ReadLines("/proc/self/status").First(line => line.StartsWith(ignored, StringComparison.Ordinal));
        return ((ulong.Parse(mask[ignored.Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            >> (signal - 1)) & 1) == 1;
    }
}
