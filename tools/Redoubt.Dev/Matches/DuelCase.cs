using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace Redoubt.Dev;

/// <summary>
/// One network duel of the trial: a match server, a delayer in front of each client, and two client processes that keep
/// an account of what they saw, which is then held one against the other.
/// </summary>
/// <param name="Delays">The line of the first client and of the second.</param>
/// <param name="IsToTheEnd">The second client lets its base fall, and the duel must end with a victory and a defeat.</param>
internal sealed record DuelCase(Delay[] Delays, bool IsToTheEnd)
{
    /// <summary>How long a match of moves lasts; one played to the end lasts until it is decided.</summary>
    public const double MatchSeconds = 80;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(330);

    public string Name => IsToTheEnd ? $"to the end, {Delays[0]}" : Delays[0] == Delays[1]
        ? $"{Delays[0]}"
        : $"{Delays[0]} and {Delays[1]}";

    /// <summary>"40", "60~30", "0/120" (a line for each client), each with "!" after it for a duel to the end.</summary>
    public static DuelCase? Parse(string text)
    {
        var isToTheEnd = text.EndsWith('!');
        var lines = text.TrimEnd('!').Split('/').Select(Delay.Parse).ToList();
        return lines switch
        {
            [{ } both] => new DuelCase([both, both], isToTheEnd),
            [{ } first, { } second] => new DuelCase([first, second], isToTheEnd),
            _ => null,
        };
    }

    /// <summary>Plays the duel, and writes each client's account into a folder of its own under this one.</summary>
    /// <param name="windowsClient">A Windows build of this tool, for Wine to run as the second client.</param>
    /// <returns>Whether both clients came through, whatever they saw.</returns>
    public bool Play(string folder, string? windowsClient)
    {
        using var matches = HostedMatches.Open(
            new IPEndPoint(IPAddress.Loopback, 0), IsToTheEnd ? double.PositiveInfinity : MatchSeconds);
        if (matches is null) return false;
        var server = new IPEndPoint(IPAddress.Loopback, matches.Port);
        using var firstLine = new DatagramDelayer(server, Delays[0], seed: 1);
        using var secondLine = new DatagramDelayer(server, Delays[1], seed: 2);
        using var first = StartClient(firstLine.Port, 1, ClientFolder(folder, 1), DuelRole.Player, null);
        using var second = StartClient(
            secondLine.Port, 2, ClientFolder(folder, 2), IsToTheEnd ? DuelRole.Idle : DuelRole.Player, windowsClient);
        matches.RunUntil(elapsed => elapsed > Patience || (first.HasExited && second.HasExited));
        Console.WriteLine($"the lines passed on {firstLine.Relayed} and {secondLine.Relayed} datagrams");
        return new[] { first, second }.Count(HasPassed) == 2;
    }

    public static string ClientFolder(string folder, int client) =>
        Path.Combine(folder, client.ToString(CultureInfo.InvariantCulture));

    private static Process StartClient(int port, int seed, string folder, DuelRole role, string? windowsClient)
    {
        string[] arguments =
        [
            DuelClientCommand.Name, "--port", $"{port}", "--seed", $"{seed}", "--role", $"{role}",
            "--record", windowsClient is null ? folder : $"Z:{folder}",
        ];
        return windowsClient is null
            ? ThisTool.Start(arguments)
            : Process.Start(new ProcessStartInfo("wine", [windowsClient, .. arguments])).Required();
    }

    private static bool HasPassed(Process client)
    {
        if (client.HasExited) return client.ExitCode == 0;
        client.Kill(entireProcessTree: true);
        return false;
    }
}
