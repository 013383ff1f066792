namespace Redoubt.Dev;

/// <summary>A screen worth looking at, and how a fresh run gets there.</summary>
public sealed record Shot(string Name, Action<Driver> Reach)
{
    /// <summary>Adjusts the run's circumstances: a remote value, a setting, a prepared save.</summary>
    public Func<DriverOptions, DriverOptions> Prepare { get; init; } = options => options;

    /// <summary>False for one of a long series whose texts another shot already shows in every language.</summary>
    public bool IsLocalised { get; init; } = true;

    /// <summary>False for a page that only developers see: a sprite does not count as used for being on it.</summary>
    public bool IsInGame { get; init; } = true;

    /// <summary>Where <c>play</c> hands over, if not at the moment that is photographed.</summary>
    public Action<Driver>? PlayFrom { get; init; }

    public static IEnumerable<Shot> All => Discovery.All<IShotList>().SelectMany(list => list.Shots);

    /// <summary>The same shot, with a further change to the run's circumstances.</summary>
    public Shot Adjusted(Func<DriverOptions, DriverOptions> adjust) =>
        this with { Prepare = options => adjust(Prepare(options)) };

    public Shot PlayedBy(Player player) => Adjusted(options => options with { Player = player });

    /// <summary>Starts a run and takes it to the screen.</summary>
    public Driver Stage(DriverOptions options)
    {
        var driver = Driver.Start(Prepare(options));
        Reach(driver);
        return driver;
    }
}
