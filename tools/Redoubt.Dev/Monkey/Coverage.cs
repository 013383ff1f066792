namespace Redoubt.Dev;

/// <summary>Where the monkey has been and what it has done there, so that a clean run can be believed.</summary>
internal sealed class Coverage
{
    private readonly SortedSet<string> scenes = new(StringComparer.Ordinal), screens = new(StringComparer.Ordinal);
    private readonly List<string> outcomes = [], events = [];
    private LevelManager? lastDecided;

    public void Note(View view)
    {
        scenes.Add(SceneDirector.Current.Name);
        foreach (var path in view.Screens) screens.Add(View.KindOf(path).Replace("/Dialog", ""));
    }

    public void NoteOutcome()
    {
        if (LevelManager.Instance is not { IsDecided: true } level || level == lastDecided) return;
        lastDecided = level;
        outcomes.Add($"{GameManager.CurrentContentMode} {(level.Config.Health > 0 ? "won" : "lost")}");
    }

    /// <summary>Counts a finished run's analytics events, and clears the journal for the next run.</summary>
    public void NoteEvents(Driver driver)
    {
        events.AddRange(driver.Events.Select(line => View.KindOf(line.Split(' ')[0])));
        Directory.Delete(Path.Combine(driver.DataFolder, "logs"), recursive: true);
    }

    public void Print()
    {
        Console.WriteLine($"scenes: {string.Join(", ", scenes)}");
        Console.WriteLine($"screens: {string.Join(", ", screens)}");
        Console.WriteLine($"battles: {Tally(outcomes)}");
        Console.WriteLine($"events: {Tally(events)}");
    }

    private static string Tally(List<string> names) =>
        string.Join(
            ", ", names.Order(StringComparer.Ordinal).CountBy(name => name).Select(count => $"{count.Key} {count.Value}"));
}
