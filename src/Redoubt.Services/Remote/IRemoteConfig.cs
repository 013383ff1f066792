namespace Redoubt.Services;

/// <summary>Values that can be changed without a new build. Every answer comes on the main thread, in a later frame.</summary>
public interface IRemoteConfig
{
    bool LastFetchSucceeded { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Gets the published values, without putting them in force. A copy younger than the given age will do.</summary>
    void Fetch(TimeSpan cacheAge, Action<TaskStatus> done);

    void Activate(Action done);

    /// <summary>The value in force as invariant text: the activated one, else the default, else empty.</summary>
    string GetValue(string key);
}

public static partial class Outside
{
    public static IRemoteConfig RemoteConfig { get => field ??= new FileRemoteConfig(); set; }
}
