using System.Globalization;

namespace Redoubt.Game;

/// <summary>The remote values, typed. Until the services are ready, and for a malformed value, the built-in one holds.</summary>
public static class GameFirebaseRemoteConfig
{
    private const string DefaultBranch = "default";

    private static readonly TimeSpan CacheAge = TimeSpan.FromMinutes(30);

    private static readonly OrderedDictionary<string, object> _parameters = new()
    {
        ["store_branch"] = DefaultBranch,
        ["level_branch"] = DefaultBranch,
        ["interstitial_wave_interval"] = 0,
        ["interstitial_time_interval"] = 10,
        ["wave_interstitial_dialog"] = "dont_show",
        ["packs_branch"] = DefaultBranch,
        ["extra_power"] = ExtraPowerRemoteConfig.BuiltInText,
        ["event_branch"] = DefaultBranch,
        ["event_data"] = "",
        ["level_token_reward_x"] = 1f,
        ["force_update"] = "1,1,35",
        ["story"] = true,
        ["ad_provider_name"] = "google",
        ["theme_branch"] = DefaultBranch,
        ["duel_branch"] = DefaultBranch,
    };

    /// <summary>Raised when the defaults are installed, and again when fetched values have come into force.</summary>
    public static event Action? OnRemoteConfigRetrieved;

    /// <summary>The built-in defaults.</summary>
    public static IReadOnlyDictionary<string, object> Parameters => _parameters;

    public static void Init() => Outside.RemoteConfig.SetDefaults(_parameters, () =>
    {
        Announce();
        Outside.RemoteConfig.Fetch(CacheAge, OnFetched);
    });

    public static string GetStoreBranch() => Suffix("store_branch");

    public static string GetLevelBranch() => Suffix("level_branch");

    public static string GetPacksBranch() => Suffix("packs_branch");

    public static string GetEventBranch() => Text("event_branch");

    public static string GetEventData() => Text("event_data");

    public static ExtraPowerRemoteConfig GetExtraPower() =>
        ExtraPowerRemoteConfig.Parse(Text("extra_power")) ?? ExtraPowerRemoteConfig.BuiltIn;

    public static float GetLevelTokenRewardX() =>
        Parsed<float>("level_token_reward_x", isSound: factor => float.IsFinite(factor) && factor >= 0);

    public static (string NoticeVersion, string ForceVersion, int Reward) GetForceVersion() =>
        SplitForceVersion(Text("force_update")) ?? SplitForceVersion((string)_parameters["force_update"])!.Value;

    public static bool IsStoryEnable() => Parsed<bool>("story");

    public static string GetAdProviderName() => Text("ad_provider_name");

    public static string GetThemeBranch() => FirebaseManager.IsReady ? Text("theme_branch") : "";

    public static string GetDuelBranch() => Text("duel_branch");

    public static int GetInterstitialWaveInterval() => Parsed<int>("interstitial_wave_interval");

    public static int GetInterstitialTimeInterval() => Parsed<int>("interstitial_time_interval");

    /// <summary>"show" turns the offer between waves on.</summary>
    public static string CanShowInterstitialDialog() => Text("wave_interstitial_dialog");

    private static string Text(string key) =>
        FirebaseManager.IsReady ? Outside.RemoteConfig.GetValue(key) : (string)_parameters[key];

    private static string Suffix(string key) => Text(key) is not (DefaultBranch or "") and var branch ? "_" + branch : "";

    private static T Parsed<T>(string key, Predicate<T>? isSound = null) where T : IParsable<T> =>
        FirebaseManager.IsReady && T.TryParse(Outside.RemoteConfig.GetValue(key), CultureInfo.InvariantCulture, out var value)
        && isSound?.Invoke(value) != false
            ? value
            : (T)_parameters[key];

    private static (string, string, int)? SplitForceVersion(string text) =>
        text.Split(',') is [var notice, var forced, var reward, ..]
            && int.TryParse(reward, CultureInfo.InvariantCulture, out var tokens)
            ? (notice, forced, tokens)
            : null;

    private static void OnFetched(TaskStatus status)
    {
        if (status is not (TaskStatus.RanToCompletion or TaskStatus.Faulted or TaskStatus.Canceled))
        {
            Log.Error($"Remote Config FetchAsync incomplete: Status '{status}'");
            return;
        }

        Log.Info($"Remote Config FetchAsync Status : {status}");
        if (Outside.RemoteConfig.LastFetchSucceeded) Outside.RemoteConfig.Activate(Announce);
    }

    private static void Announce()
    {
        Log.Info("Remote Config Parameters:");
        foreach (var key in _parameters.Keys) Log.Info($"Remote Config {key}: {Outside.RemoteConfig.GetValue(key)}");

        // One listener that fails must not keep the values from the others, nor stop the fetch.
        foreach (var listener in Delegate.EnumerateInvocationList(OnRemoteConfigRetrieved)) Guard.Run(listener);
    }
}
