using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>Prints a <c>name: value</c> line per figure, and fails if one is over its budget.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Define()
    {
        var all = Discovery.All<IBenchmark>().ToList();
        var names = new Argument<string[]>("NAME") { Description = "The groups of figures to measure, all by default" };
        names.AcceptOnlyFromAmong([.. all.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measures the game against its time and memory budgets") { names };
        command.SetAction(given => given.GetValue(names) switch
        {
            [var only] => Run(all.Single(benchmark => benchmark.Name == only)),
            { Length: > 1 } chosen => RunApart(chosen),
            _ => RunApart(all.Select(benchmark => benchmark.Name)),
        });
        return command;
    }

    /// <summary>Each group gets a process of its own, so that none inherits another's compiled code or memory.</summary>
    private static int RunApart(IEnumerable<string> names) => names.Max(name =>
    {
        using var group = ThisTool.Start(["bench", name]);
        group.WaitForExit();
        return group.ExitCode == 0 ? 0 : 1;
    });

    private static int Run(IBenchmark benchmark)
    {
        var isWithinBudget = true;
        foreach (var figure in benchmark.Measure())
        {
            Console.WriteLine($"{figure.Name}: {figure.Value:0.##}");
            if (!figure.IsOverBudget) continue;
            Console.Error.WriteLine($"{figure.Name} is over its budget of {figure.Limit:0.##}");
            isWithinBudget = false;
        }

        return isWithinBudget ? 0 : 1;
    }
}
