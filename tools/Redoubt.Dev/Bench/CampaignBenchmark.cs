namespace Redoubt.Dev;

/// <summary>Two passes through the campaign in one run: how long a level takes to load, and what piles up.</summary>
public sealed class CampaignBenchmark : IBenchmark
{
    private const double MostLoadMilliseconds = 300, MostGrowthPercent = 10;

    /// <summary>Long enough for the first enemies to be on the road.</summary>
    private const int SecondsInEachLevel = 5;

    public string Name => "levels";

    public IReadOnlyList<Figure> Measure()
    {
        using var run = new MeasuredRun(new DriverOptions { Player = new Player() });
        var levels = CampaignLevels.All;
        var loads = new Timings(2 * levels.Count);
        run.ShowMenu();

        var (first, second) = (Pass(), Pass());
        MeasuredRun.PrepareAllSound();
        return
        [
            new("level_load_ms", loads.PercentileMilliseconds(100), MostLoadMilliseconds),
            new("level_load_ms_p50", loads.MedianMilliseconds),
            new("heap_mb", first.HeapMegabytes),
            new("heap_growth_percent", Growth(first.HeapMegabytes, second.HeapMegabytes), MostGrowthPercent),
            new("textures", first.Textures),
            new("textures_growth_percent", Growth(first.Textures, second.Textures), MostGrowthPercent),
            MeasuredRun.ResidentMemory("memory_after_levels_mb"),
        ];

        (double HeapMegabytes, int Textures) Pass()
        {
            foreach (var level in levels) Visit(run, level, loads);
            return (GC.GetTotalMemory(forceFullCollection: true) / MeasuredRun.Megabyte, run.Window.TextureCount);
        }
    }

    private static double Growth(double before, double after) => (after / before - 1) * 100;

    /// <summary>Times from the moment the screen is covered until the level has been built, started and drawn.</summary>
    private static void Visit(MeasuredRun run, string level, Timings loads)
    {
        var loader = LoadSceneManager.Instance.Required();
        Driver.TakePosition(level);
        loader.Load(level);
        run.Driver.WaitUntil(() => loader.Group.Opacity >= 1);
        loads.Take(() =>
        {
            run.Driver.WaitUntil(() => SceneDirector.Current.Name == level);
            run.Window.Draw();
            run.Window.Frame();
        });

        run.Driver.WaitForScene(level);
        run.Skim(SecondsInEachLevel);
    }
}
