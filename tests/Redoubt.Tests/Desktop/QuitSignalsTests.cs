using System.Diagnostics;
using System.Globalization;
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class QuitSignalsTests
{
    /// <remarks>Should the signal not be taken, it ends the test process, as it would end the game unflushed.</remarks>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_to_end_asks_the_game_to_quit_and_is_logged(string signal)
    {
        using var driver = Driver.StartEmpty();
        using var signals = new QuitSignals();
        Assert.False(signals.IsQuitRequested);

        using (var kill = Process.Start("kill", [$"-{signal}", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        var waited = Stopwatch.StartNew();
        while (!signals.IsQuitRequested && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(10);

        Assert.True(signals.IsQuitRequested);
        Assert.Contains($"Asked by SIG{signal} to quit", driver.Messages);
    }
}
