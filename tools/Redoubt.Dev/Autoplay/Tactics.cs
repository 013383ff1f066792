namespace Redoubt.Dev;

/// <summary>How hard the bot tries.</summary>
public enum PlayStyle
{
    /// <summary>Uses every turret, the hangar, obstacles and power-ups.</summary>
    Strong,

    /// <summary>Builds first-level machine guns and does nothing else.</summary>
    Weak,

    /// <summary>Only watches.</summary>
    Idle,

    /// <summary>
    /// Plays as a person does the first time: looks round before the first move and rests between moves, builds on good
    /// cells rather than the best, keeps money in hand before it upgrades, never pauses and never speeds up.
    /// </summary>
    Newcomer,
}

/// <summary>What the bot allows itself.</summary>
public sealed record Tactics(PlayStyle Style)
{
    private const string MachineGun = "MG";

    /// <summary>
    /// The one turret to build against ground troops. Aircraft are still answered, since nothing else reaches them.
    /// </summary>
    public string? Only { get; init; }

    public string? Without { get; init; }

    /// <summary>Real seconds that it rests after each move, to play at a person's pace; null leaves it to the target.</summary>
    public float? Pause { get; init; }

    public bool IsStrong => Style == PlayStyle.Strong;

    public bool IsNewcomer => Style == PlayStyle.Newcomer;

    /// <summary>It buys in the hangar and takes its turrets to their highest level.</summary>
    public bool IsShopper => IsStrong || IsNewcomer;

    /// <summary>It plays as well as it can, so a defeat means that something is wrong with the game.</summary>
    public bool IsUnhindered => IsStrong && Only is null && Without is null && Pause is null;

    public bool Allows(string turret) => Style switch
    {
        PlayStyle.Strong or PlayStyle.Newcomer =>
            turret != Without && (Only is null || turret == Only || turret == Weapon.AntiAircraftGun),
        PlayStyle.Weak => turret == MachineGun,
        _ => false,
    };

    /// <summary>Refuses a misspelt turret, which would quietly measure something else.</summary>
    public void Validate()
    {
        var named = new[] { Only, Without }.OfType<string>();
        if (named.FirstOrDefault(name => TurretsListSO.Instance.GetTurretByName(name) is null) is { } unknown)
            throw new InvalidOperationException($"There is no turret named '{unknown}'");
    }
}
