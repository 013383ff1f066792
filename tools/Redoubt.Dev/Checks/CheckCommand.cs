using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>
/// Lints all content: builds every scene and template, tours every shot, opens every level on three shapes of screen, then
/// applies the content checks.
/// </summary>
internal sealed class CheckCommand : IDevCommand
{
    // Each language is toured on another shape of screen, which covers both at a third of the cost.
    private static readonly (string Locale, (int, int) Size)[] Tours =
        [("en", (1280, 720)), ("fa", (1024, 768)), ("ar", (2560, 1080))];

    private readonly SortedSet<string> problems = new(StringComparer.Ordinal);
    private readonly Usage usage = new();

    public Command Define()
    {
        var command = new Command("check", "Reports unwired fields, missing or unused assets, broken strings and broken levels");
        command.SetAction(_ => Run());
        return command;
    }

    private int Run()
    {
        Inspect("the catalogue", () => Driver.Start(), BuildEverything);
        foreach (var shot in Shot.All)
        {
            foreach (var (locale, size) in shot.IsLocalised ? Tours : Tours[..1])
            {
                var options = new DriverOptions { Locale = locale, ScreenSize = size };
                Inspect(
                    $"shot {shot.Name}", () => shot.Stage(options),
                    () => ScreenCheck.Problems().Select(problem => $"{problem} in {locale}"), countSprites: shot.IsInGame);
            }
        }

        foreach (var level in BattleCatalogue.LevelNames)
        {
            foreach (var size in FramingCheck.Shapes)
                Inspect($"the framing of {level}", () => FramingCheck.Open(level, size), () => FramingCheck.Problems(level));
        }

        foreach (var check in Discovery.All<IContentCheck>())
            Inspect(check.GetType().Name, () => Driver.Start(), () => check.Problems(usage));

        foreach (var problem in problems) Console.WriteLine(problem);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    private IEnumerable<string> BuildEverything()
    {
        var wiring = new WiringCheck();
        foreach (var name in SceneDirector.Names.ToList())
            Attempt($"scene {name}", () => wiring.Visit(SceneDirector.Build(name).Root));
        foreach (var name in Resources.Names.ToList())
            Attempt($"resource {name}", () => wiring.Visit(Resources.Load<object>(name)));
        return wiring.Problems;
    }

    private void Inspect(string subject, Func<Driver> start, Func<IEnumerable<string>> findProblems, bool countSprites = true) =>
        Attempt(subject, () =>
        {
            using var driver = start();
            problems.UnionWith(findProblems());
            problems.UnionWith(driver.TakeErrors());
            usage.NoteRun(countSprites);
        });

    private void Attempt(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            problems.Add(failure is ContentException ? failure.Message : $"{subject}: {failure}");
        }
    }
}
