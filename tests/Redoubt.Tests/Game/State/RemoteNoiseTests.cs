/*
 * Checks that an odd remote value is either used or refused in the log, and that a refusal leaves
 * the built-in value in force. For each entry of Keys the test takes a baseline with nothing
 * published, then publishes 300 texts from RemoteNoise one at a time through InstantRemote and
 * compares the serialized results. A text has to be in Values before Announce runs, because
 * Announce is what makes the game read it again.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Redoubt.Tests;

public sealed class RemoteNoiseTests
{
    private const int ValuesPerKey = 300;

    // The game writes no JSON by reflection; this test may, to show the records it is given.
    private static readonly JsonSerializerOptions WithFields =
        new() { IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>How each key reads once in force, and which texts spell its built-in value and so need no refusal.</summary>
    private static readonly Dictionary<string, (Func<object> Read, Func<string, bool> SpellsBuiltIn)> Keys = new()
    {
        ["store_branch"] = (GameFirebaseRemoteConfig.GetStoreBranch, IsNoBranch),
        ["level_branch"] = (GameFirebaseRemoteConfig.GetLevelBranch, IsNoBranch),
        ["packs_branch"] = (GameFirebaseRemoteConfig.GetPacksBranch, IsNoBranch),
        ["event_branch"] = (GameFirebaseRemoteConfig.GetEventBranch, value => value == "default"),
        ["theme_branch"] = (GameFirebaseRemoteConfig.GetThemeBranch, value => value == "default"),
        ["duel_branch"] = (GameFirebaseRemoteConfig.GetDuelBranch, value => value == "default"),
        ["ad_provider_name"] = (GameFirebaseRemoteConfig.GetAdProviderName, value => value == "google"),
        ["wave_interstitial_dialog"] =
            (GameFirebaseRemoteConfig.CanShowInterstitialDialog, value => value == "dont_show"),
        ["interstitial_wave_interval"] =
            (() => WaveInterstitialManager.WaveInterval, value => IsDigitsOf(value.StartsWith('-') ? value[1..] : value, 0)),
        ["interstitial_time_interval"] = (() => WaveInterstitialManager.TimeInterval, value => IsDigitsOf(value, 10)),
        ["level_token_reward_x"] = (() => GameFirebaseRemoteConfig.GetLevelTokenRewardX(), value =>
            double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor) && factor == 1),
        ["story"] = (() => GameFirebaseRemoteConfig.IsStoryEnable(),
            value => value.Equals("true", StringComparison.OrdinalIgnoreCase)),
        ["force_update"] = (() => GameFirebaseRemoteConfig.GetForceVersion(),
            value => value == "1,1,35" || value.StartsWith("1,1,35,", StringComparison.Ordinal)),
        ["extra_power"] = (GameFirebaseRemoteConfig.GetExtraPower,
            value => value == (string)GameFirebaseRemoteConfig.Parameters["extra_power"]),
        ["event_data"] = (() => LiveOpsDataManager.Instance!.data, _ => false),
    };

    [Fact]
    public void Every_remote_key_takes_an_odd_value_or_logs_it_and_keeps_its_built_in_one()
    {
        var remote = new InstantRemote();
        using var driver = Driver.StartIn(
            SceneNames.Menu, new Player(), new DriverOptions { BeforeLaunch = () => Outside.RemoteConfig = remote });
        // One seeded generator serves all keys in turn, so a failure can be repeated, but adding
        // or moving a key changes the mixtures that later keys get.
        var random = new Random(16);
        // A key added to the game's parameters without an entry here fails at once, instead of
        // going untested.
        Assert.Equal(GameFirebaseRemoteConfig.Parameters.Keys.Order(), Keys.Keys.Order());

        foreach (var (key, (read, spellsBuiltIn)) in Keys)
        {
            // The last text of the previous key must be gone before the baseline is read.
            remote.Values.Clear();
            Announce(driver);
            var builtIn = Shown(read());
            foreach (var value in RemoteNoise.Values(random, ValuesPerKey))
            {
                // Messages pile up over the run, so only those after this mark belong to the
                // current value.
                var heard = driver.Messages.Count();
                remote.Values[key] = value;
                Announce(driver);

                var result = Shown(read());
                var isRefused = driver.Messages.Skip(heard).Any(message => IsRefusal(key, message));
                var errors = driver.TakeErrors();
                // Only event_data may log its refusal as an error; for other keys any error fails
                // the test.
                Assert.True(errors.All(error => key == "event_data" && IsRefusal(key, error)),
                    $"{key} = '{value}': {string.Join('\n', errors)}");
                // A result equal to the baseline passes only if the game logged a refusal or the
                // text means the same, as 010 does for an interval of 10.
                Assert.True(
                    result != builtIn || isRefused || spellsBuiltIn(value), $"{key} = '{value}' was neither taken nor refused");
                if (isRefused) Assert.True(result == builtIn, $"{key} = '{value}' was refused but read as {result}");
            }
        }
    }

    private static bool IsNoBranch(string value) => value is "default" or "";

    /// <summary>
    /// Leading zeros are dropped before comparing, so 010 spells 10, and 000 becomes empty, which
    /// stands for 0. The length check keeps an empty text from passing as 0, and digits of other
    /// scripts are turned down.
    /// </summary>
    private static bool IsDigitsOf(string value, int number) =>
        value.Length > 0 && value.All(char.IsAsciiDigit) && value.TrimStart('0') == (number == 0 ? "" : $"{number}");

    private static bool IsRefusal(string key, string message) => key == "event_data"
        ? message.Contains("cannot be read", StringComparison.Ordinal)
            || message.Contains("cannot be played", StringComparison.Ordinal)
        : message.StartsWith($"The remote {key} '", StringComparison.Ordinal);

    /// <summary>
    /// Comparing JSON text compares contents, where two separately built objects could differ by
    /// reference. Passed as object, the value is written by its runtime type.
    /// </summary>
    private static string Shown(object value) => JsonSerializer.Serialize(value, WithFields);

    private static void Announce(Driver driver)
    {
        GameFirebaseRemoteConfig.Init();
        driver.Step();
    }

    /// <summary>
    /// Answers at once, so that a value comes into force without waiting for frames. Like the shipped one, it publishes the
    /// weekly event when it is given no event data.
    /// </summary>
    private sealed class InstantRemote : IRemoteConfig
    {
        private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();

        public Dictionary<string, string> Values { get; } = [];

        public bool LastFetchSucceeded => true;

        public void SetDefaults(IReadOnlyDictionary<string, object> given, Action done)
        {
            defaults = given;
            done();
        }

        public void Fetch(TimeSpan cacheAge, Action<TaskStatus> done) => done(TaskStatus.RanToCompletion);

        public void Activate(Action done) => done();

        /// <summary>
        /// A published empty text is returned as it is, since only null falls through. After that
        /// event_data gets the weekly event, other keys their default in invariant format, and a
        /// key with no default an empty text.
        /// </summary>
        public string GetValue(string key) => Values.GetValueOrDefault(key)
            ?? (key == "event_data" ? WeeklyEvents.At(Time.UtcNow, "default") : null)
            ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
    }
}
