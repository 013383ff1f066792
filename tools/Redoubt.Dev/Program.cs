using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>One development command. Its action returns 1 when something is wrong.</summary>
internal interface IDevCommand
{
    Command Define();
}

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Development commands for Redoubt");
        foreach (var command in Discovery.All<IDevCommand>()) root.Subcommands.Add(command.Define());
        return root.Parse(args).Invoke();
    }
}
