namespace Redoubt.Services;

/// <summary>A social network's app events.</summary>
public interface ISocialEvents
{
    bool IsInitialised { get; }

    /// <param name="done">Called on the main thread, in a later frame, whether or not it worked.</param>
    /// <param name="gameShown">Called when a screen of the service hides the game, and when it shows it again.</param>
    void Initialise(Action done, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, string> parameters);
}

public static partial class Outside
{
    public static ISocialEvents Social { get => field ??= new LocalSocialEvents(); set; }
}
