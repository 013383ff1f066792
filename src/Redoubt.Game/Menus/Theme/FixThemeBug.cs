namespace Redoubt.Game;

/// <summary>Swaps a plain object for its festive twin when remote values arrive while it is on screen.</summary>
public sealed class FixThemeBug : Component
{
    /// <summary>Once set, nothing is swapped for the rest of the run.</summary>
    public static bool IsDisable;

    public required SceneObject _default { get; init; }
    public required SceneObject _christmas { get; init; }

    public static void Disable() => IsDisable = true;

    public void Refresh()
    {
        var (wanted, other) = ChristmasActivator.IsChristmas ? (_christmas, _default) : (_default, _christmas);
        if (!IsDisable && !wanted.Active) (other.Active, wanted.Active) = (false, true);
    }

    protected override void WhenEnabled() => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += Refresh;

    protected override void WhenDisabled() => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved -= Refresh;
}
