using System.CommandLine;
using System.Diagnostics;
using System.Net;

namespace Redoubt.Dev;

/// <summary>
/// Plays one short network duel on this machine: a match server, and two client processes that check what they see.
/// </summary>
internal sealed class LoopbackDuelCommand : IDevCommand
{
    // The clients need about eight, and a busy machine may hold them up.
    private const double MatchSeconds = 25;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public Command Define()
    {
        var command = new Command("loopback-duel", "Plays a network duel between two headless clients on loopback");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var matches = HostedMatches.Open(new IPEndPoint(IPAddress.Loopback, 0), MatchSeconds);
        if (matches is null) return 1;
        using var first = StartClient(matches.Port, seed: 1);
        using var second = StartClient(matches.Port, seed: 2);
        matches.RunUntil(elapsed => elapsed > Patience || (first.HasExited && second.HasExited));
        var passed = new[] { first, second }.Count(HasPassed);
        Console.WriteLine($"{passed} of 2 clients passed");
        return passed == 2 ? 0 : 1;
    }

    private static Process StartClient(int port, int seed) =>
        ThisTool.Start([DuelClientCommand.Name, "--port", $"{port}", "--seed", $"{seed}"]);

    private static bool HasPassed(Process client)
    {
        if (client.HasExited) return client.ExitCode == 0;
        client.Kill();
        return false;
    }
}
