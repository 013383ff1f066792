/*
 * Defines the match-server command, whose action checks the address and then hosts matches on it
 * until the process is stopped.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Redoubt.Dev;

/// <summary>Serves network duels until it is interrupted.</summary>
internal sealed class MatchServerCommand : IDevCommand
{
    public Command Define()
    {
        var port = new PortOption();
        var bind = new Option<string>("--bind")
        {
            Description = "The IPv4 address to listen on",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        var command = new Command("match-server", "Pairs two clients, relays their inputs and sends syncs") { port, bind };
        command.SetAction(given => Run(given.GetValue(bind), given.GetValue(port)));
        return command;
    }

    private static int Run(string? bind, ushort port)
    {
        // The family check is needed because TryParse also accepts IPv6, such as "::1".
        if (!IPAddress.TryParse(bind, out var address) || address.AddressFamily != AddressFamily.InterNetwork)
        {
            Console.Error.WriteLine($"'{bind}' is not an IPv4 address.");
            return 1;
        }

        using var matches = HostedMatches.Open(new IPEndPoint(address, port));
        // The condition is never true, so it cannot end the run. Exit code 1 follows if Open gives
        // null or RunUntil returns.
        matches?.RunUntil(_ => false);
        return 1;
    }
}
