namespace Redoubt.Game;

/// <summary>Shows or hides decorations with the remote theme.</summary>
public sealed class ChristmasActivator : Component
{
    public bool activateIfChristmas { get; init; } = true;

    /// <summary>Whether it switches its own object rather than that object's children.</summary>
    public bool self { get; init; }

    /// <summary>Whether it follows remote values that arrive later.</summary>
    public bool _refreshable { get; init; }

    internal static bool IsChristmas => GameFirebaseRemoteConfig.GetThemeBranch() == "christmas";

    public void Refresh()
    {
        foreach (var target in self ? [Owner] : Owner.Children) target.Active = IsChristmas == activateIfChristmas;
    }

    protected override void WhenCreated()
    {
        Refresh();
        if (_refreshable) GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += Refresh;
    }

    protected override void WhenDestroyed() => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved -= Refresh;
}
