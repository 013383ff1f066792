namespace Redoubt.Scenes;

/// <summary>How a run begins.</summary>
public sealed record LaunchOptions
{
    /// <summary>Null is the user's application-data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Lets key presses reach the game.</summary>
    public bool Dev { get; init; }

    /// <summary>Goes to the network duel instead of the menu.</summary>
    public bool NetworkDuel { get; init; }
}
