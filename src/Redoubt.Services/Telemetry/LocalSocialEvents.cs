namespace Redoubt.Services;

/// <summary>Social app events that go no further than the journal. It has no screens, so it never hides the game.</summary>
public sealed class LocalSocialEvents : ISocialEvents
{
    private const string Service = "social";

    public bool IsInitialised { get; private set; }

    public void Initialise(Action done, Action<bool> gameShown) => MainThread.Post(() =>
    {
        IsInitialised = true;
        done();
    });

    public void ActivateApp() => Journal.Write(Service, "activate-app");

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, string> parameters)
    {
        var all = Journal.Of(parameters);
        all[nameof(valueToSum)] = valueToSum;
        Journal.Write(Service, "event", name, all);
    }
}
