/*
 * Adds each IDevCommand that Discovery finds to one root command, and returns the invoked
 * command's result as the exit code.
 */
using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>The entry point of the development commands.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Development commands for Redoubt");
        foreach (var command in Discovery.All<IDevCommand>()) root.Subcommands.Add(command.Define());
        return root.Parse(args).Invoke();
    }
}
