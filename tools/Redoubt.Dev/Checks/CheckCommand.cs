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
        foreach (var shot in Shot.All) Tour(shot);
        foreach (var shot in BuildMenuCheck.Shots)
        {
            foreach (var (locale, size) in Tours.SelectMany(tour => FramingCheck.Shapes.Select(size => (tour.Locale, size))))
            {
                var options = BuildMenuCheck.WithSystemFonts(new DriverOptions { Locale = locale, ScreenSize = size });
                Inspect($"the build menu of {shot.Name}", () => shot.Stage(options), () => BuildMenuCheck.Problems(shot.Name));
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

    /// <summary>
    /// Looks at the shot in each language. Then, on the first shape of screen, since the shape may change what a screen
    /// holds, a run in each language changes to each other language and back, and is compared with the runs in those.
    /// </summary>
    private void Tour(Shot shot)
    {
        var tours = shot.IsLocalised ? Tours : Tours[..1];
        var languages = new LanguageChangeCheck(shot.Name);
        var locales = tours.Select(tour => tour.Locale).ToList();
        var compared = tours[0].Size;
        foreach (var (locale, size) in tours)
        {
            Inspect($"shot {shot.Name}", () => shot.Stage(Circumstances(locale, size)), () =>
            {
                var onScreen = ScreenCheck.Problems().Select(problem => $"{problem} in {locale}").ToList();
                if (size == compared) languages.Tour(locale, locales);
                return onScreen;
            }, countSprites: shot.IsInGame);
        }

        foreach (var (locale, _) in tours.Where(tour => tour.Size != compared))
        {
            Inspect($"shot {shot.Name} in {locale} at {compared}", () => shot.Stage(Circumstances(locale, compared)), () =>
            {
                languages.Tour(locale, locales);
                return [];
            }, countSprites: shot.IsInGame);
        }

        problems.UnionWith(languages.Problems());
    }

    /// <summary>Runs that are compared must be of the same player, whose cloud id is otherwise new in each.</summary>
    private static DriverOptions Circumstances(string locale, (int, int) size) =>
        new DriverOptions { Locale = locale, ScreenSize = size }.WithData("cloud/player-id", "5eed5eed5eed");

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
