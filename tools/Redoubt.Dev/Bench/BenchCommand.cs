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
        command.SetAction(given => Run(
            given.GetValue(names) is { Length: > 0 } chosen ? all.Where(one => chosen.Contains(one.Name)) : all));
        return command;
    }

    private static int Run(IEnumerable<IBenchmark> benchmarks)
    {
        var isWithinBudget = true;
        foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Measure()))
        {
            Console.WriteLine($"{figure.Name}: {figure.Value:0.##}");
            if (!figure.IsOverBudget) continue;
            Console.Error.WriteLine($"{figure.Name} is over its budget of {figure.Limit:0.##}");
            isWithinBudget = false;
        }

        return isWithinBudget ? 0 : 1;
    }
}
