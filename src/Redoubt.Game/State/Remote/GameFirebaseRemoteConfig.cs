/*
 * Serves the game's remote settings as typed getters. Init hands the built-in table to the remote
 * service, announces it, and only then fetches; a successful fetch is activated and announced
 * again, so a listener can run twice and should read the getters afresh each time. A getter keeps
 * no copy: it asks the service for the text, and a rule from RemoteRules decides whether that or
 * the built-in value is returned. FirebaseManager sets IsReady before it calls Init, so listeners
 * already see the service's values.
 */
using System.Globalization;

namespace Redoubt.Game;

/// <summary>
/// The remote values, typed. Until the services are ready, and for a value that breaks its rule, the built-in one holds.
/// </summary>
public static class GameFirebaseRemoteConfig
{
    private const string DefaultBranch = "default";

    private static readonly TimeSpan CacheAge = TimeSpan.FromMinutes(30);

    /// <summary>
    /// The boxed type of each value must be exactly the T that its getter passes to Read, since
    /// unboxing does not convert: 1 in place of 1f would make GetLevelTokenRewardX throw.
    /// </summary>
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

    /// <summary>
    /// The fetch starts inside the callback, so fetched values cannot come into force before the
    /// defaults are installed.
    /// </summary>
    public static void Init() => Outside.RemoteConfig.SetDefaults(_parameters, () =>
    {
        Announce();
        Outside.RemoteConfig.Fetch(CacheAge, OnFetched);
    });

    public static string GetStoreBranch() => Suffix("store_branch");

    public static string GetLevelBranch() => Suffix("level_branch");

    public static string GetPacksBranch() => Suffix("packs_branch");

    /// <summary>Any text can name the branch, since it is only compared with the branches of the event records.</summary>
    public static string GetEventBranch() => Text("event_branch");

    /// <summary>The event data reader has rules of its own for the records.</summary>
    public static string GetEventData() => Text("event_data");

    /// <summary>
    /// Parse signals failure with null and does not fit the Rule delegate, so this repeats the
    /// steps of RemoteRules.Read, including the bookkeeping that logs a refused text once.
    /// </summary>
    public static ExtraPowerRemoteConfig GetExtraPower()
    {
        const string key = "extra_power";
        if (!FirebaseManager.IsReady) return ExtraPowerRemoteConfig.BuiltIn;
        var text = Outside.RemoteConfig.GetValue(key);
        return ExtraPowerRemoteConfig.Parse(text) is { } prices
            ? RemoteRules.Accept(key, prices)
            : RemoteRules.Refuse(key, text, ExtraPowerRemoteConfig.BuiltIn, "prices are a record of the built-in shape");
    }

    /// <summary>
    /// "1.5" gives 1.5; "1e3" parses as 1000, which is above the limit, so the built-in 1 is
    /// returned.
    /// </summary>
    public static float GetLevelTokenRewardX() => Read<float>("level_token_reward_x", RemoteRules.IsTokenFactor,
        $"a factor is a number from 0 to {RemoteRules.MostTokenFactor}");

    /// <summary>
    /// The rule has checked the whole text before it is split, so a remote value cannot make the
    /// parse fail. "1,1,35" gives "1", "1" and 35; parts after the third are ignored.
    /// </summary>
    public static (string NoticeVersion, string ForceVersion, int Reward) GetForceVersion()
    {
        const string key = "force_update";
        var builtIn = (string)_parameters[key];
        return RemoteRules.Read(key, builtIn, IsVersionGate,
                "three parts joined by commas: two versions, which cannot be compared unless they are dotted whole numbers, "
                + "and a count of tokens")
            .Split(',') is [var notice, var forced, var reward, ..]
            ? (notice, forced, int.Parse(reward, CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"The built-in {key} '{builtIn}' is malformed");
    }

    public static bool IsStoryEnable() => Read<bool>("story", RemoteRules.IsSwitch, "a switch is true or false");

    public static string GetAdProviderName() => Name("ad_provider_name");

    /// <summary>
    /// Empty only while the services are not ready: IsName refuses empty text, so afterwards there
    /// is always a name, "default" if the remote one is refused.
    /// </summary>
    public static string GetThemeBranch() => FirebaseManager.IsReady ? Name("theme_branch") : "";

    public static string GetDuelBranch() => Name("duel_branch");

    /// <summary>A negative interval counts as its size.</summary>
    public static int GetInterstitialWaveInterval() => Read<int>("interstitial_wave_interval", RemoteRules.IsWholeNumber,
        "an interval is a whole number, with or without a minus sign");

    /// <summary>
    /// Unlike the wave interval, a minus sign is refused here: "-5" gives the built-in 10.
    /// </summary>
    public static int GetInterstitialTimeInterval() => Count("interstitial_time_interval");

    /// <summary>"show" turns the offer between waves on.</summary>
    public static string CanShowInterstitialDialog() => Name("wave_interstitial_dialog");

    private static string Text(string key) =>
        FirebaseManager.IsReady ? Outside.RemoteConfig.GetValue(key) : (string)_parameters[key];

    private static T Read<T>(string key, RemoteRules.Rule<T> rule, string shape) =>
        RemoteRules.Read(key, (T)_parameters[key], rule, shape);

    private static string Name(string key) =>
        Read<string>(key, RemoteRules.IsName, "a name is up to 40 Latin letters, digits, \"_\" and \"-\"");

    private static int Count(string key) => Read<int>(key, RemoteRules.IsCount, "a count is a whole number from 0");

    /// <summary>
    /// "b" becomes "_b", the ending that RemoteConfigUtils recognises; "default" and empty text
    /// both become "", which leaves a name unchanged.
    /// </summary>
    private static string Suffix(string key) =>
        Read<string>(key, RemoteRules.IsBranch, "a branch is \"default\", empty, or one letter from b to z")
            is not (DefaultBranch or "") and var branch ? "_" + branch : "";

    /// <summary>
    /// Hands back the unsplit text, because the rule and the built-in value must share one type;
    /// GetForceVersion splits it again.
    /// </summary>
    private static bool IsVersionGate(string text, out string gate)
    {
        gate = text;
        return text.Split(',') is [var notice, var forced, var reward, ..]
            && VersionComparer.IsVersion(notice) && VersionComparer.IsVersion(forced) && RemoteRules.IsCount(reward, out _);
    }

    private static void OnFetched(TaskStatus status)
    {
        // A failed or cancelled fetch is also finished and passes this test; LastFetchSucceeded
        // then decides whether anything is activated.
        if (status is not (TaskStatus.RanToCompletion or TaskStatus.Faulted or TaskStatus.Canceled))
        {
            Log.Error($"Remote Config FetchAsync incomplete: Status '{status}'");
            return;
        }

        Log.Info($"Remote Config FetchAsync Status : {status}");
        if (Outside.RemoteConfig.LastFetchSucceeded) Outside.RemoteConfig.Activate(Announce);
    }

    /// <summary>
    /// Logs the service's raw texts, before any rule, so a value shown here may still be refused by
    /// its getter.
    /// </summary>
    private static void Announce()
    {
        Log.Info("Remote Config Parameters:");
        foreach (var key in _parameters.Keys) Log.Info($"Remote Config {key}: {Outside.RemoteConfig.GetValue(key)}");

        // One listener that fails must not keep the values from the others, nor stop the fetch.
        foreach (var listener in Delegate.EnumerateInvocationList(OnRemoteConfigRetrieved)) Guard.Run(listener);
    }
}
