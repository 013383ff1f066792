/*
 * The public methods name an event and give its parameters as tuples; the private Send overloads
 * turn the values into text and pass them to each back end. LevelName and WaveNumber are read at
 * the moment of the call, so an event that uses them must be sent while its level and wave are
 * still current. Purchases, user properties and resource flows do not go through Send but loop
 * over the back ends themselves. Victories on certain levels are also passed to AppsflyerManager.
 */
namespace Redoubt.Game;

/// <summary>Every event that the game reports: its name and parameters, handed to each back end in turn.</summary>
public static class LogManager
{
    /// <summary>
    /// GAnalytics compares keys with this constant to pick the property it keeps, so a purchase
    /// count set under another key would not reach that service.
    /// </summary>
    public const string PurchaseCountProperty = "purchase_count";

    private const int MostPurchasesReported = 20;
    private const int LongestReading = 15;

    private static readonly IAnalytics[] AnalyticsList = [new FireAnalytics(), new GAnalytics()];

    /// <summary>The levels whose first completion is an event of its own.</summary>
    private static readonly int[] Levels = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 20, 21, 25, 30, 35, 40, 45, 50, 55, 60];

    /// <summary>
    /// Static, so it outlasts scene loads and is cleared only when the process ends.
    /// </summary>
    private static bool _isPlayedSessionsNumberSent;

    /// <summary>Tells the battle's current wave: set by the wave spawner.</summary>
    public static Func<int>? CurrentWave { get; set; }

    /// <summary>The battle's current wave, from 0; 0 with no battle.</summary>
    internal static int WaveIndex => CurrentWave?.Invoke() ?? 0;

    /// <summary>
    /// The name includes the remote branch when the level has a record for it, so branches are told
    /// apart in the reports.
    /// </summary>
    private static (string, object) LevelName => ("level_name", SceneManagerSO.Instance.GetCurrentLevelName(withBranch: true));

    /// <summary>
    /// Waves are reported from 1: index 0 is sent as 1, which is also what is sent when there is no
    /// battle.
    /// </summary>
    private static (string, object) WaveNumber => ("wave_number", WaveIndex + 1);

    public static void EnterLevel() => Send("enter_level", LevelName);

    /// <summary>
    /// Takes the name from the caller instead of LevelName, so it does not depend on which level is
    /// current when it is sent.
    /// </summary>
    public static void ExitLevel(string levelName) => Send("exit_level", ("level_name", levelName));

    public static void ResetLevel() => Send("reset_level", LevelName, WaveNumber);

    public static void GameOver() => Send("game_over", LevelName, WaveNumber);

    public static void LoadWave() => Send("load_wave", LevelName, WaveNumber);

    public static void SaveWave() => Send("save_wave", LevelName, WaveNumber);

    public static void RechargePowerup(string name) => Send("recharge_powerup", LevelName, WaveNumber, ("powerup_name", name));

    public static void UseExtraPower(string name) => Send("use_extra_power", LevelName, WaveNumber, ("extra_power_name", name));

    public static void EnterEvent(int eventId)
    {
        Log.Info("enter event");
        Send("enter_event", ("event_id", eventId));
    }

    public static void EventMilestone(int milestone) => Send("event_milestone", LevelName, ("milestone", milestone));

    public static void RewardedAd(string reward) => Send("rewarded_ad", LevelName, WaveNumber, ("reward", reward));

    public static void InterAd() => Send("inter_ad");

    /// <summary>
    /// The time is rounded to whole seconds and capped at 15: 7.6 gives 8 and 40 gives 15. Halves
    /// go to the even number, so 2.5 gives 2.
    /// </summary>
    public static void ReadStory(string storyId, float seconds) =>
        Send("read_story", ("story_id", storyId), ("reading_time", Math.Min((int)MathF.Round(seconds), LongestReading)));

    /// <summary>Sent once a run, however often it is called.</summary>
    public static void PlayedSessionsNumber()
    {
        if (_isPlayedSessionsNumberSent) return;
        _isPlayedSessionsNumberSent = true;
        Send("played_sessions_number");
    }

    public static void EnteringPage(string page) => Send("entering_page", ("page_name", page));

    public static void LevelStars(int stars) => Send("level_stars", LevelName, ("stars", stars));

    public static void LevelVictory(int stars)
    {
        Send("level_victory", LevelName, ("level_stars", stars));
        // Numbers run on across seasons of 20 levels, so the first level of the second season is
        // 21.
        var level = SceneManagerSO.Instance.GetCurrentLevelNumber();
        // Level 7 is listed and sends level_victory_7; level 11 is not, and ends here.
        // SendFinishLevelEvent then filters again and passes on just 5, 10, 15 and 20.
        if (!Levels.Contains(level)) return;
        Send($"level_victory_{level}");
        AppsflyerManager.Instance?.SendFinishLevelEvent(level);
    }

    public static void LevelEnd(string result)
    {
        // No back end has an event for this: victories and defeats are reported on their own.
    }

    public static void EnterDuel(int count) => Send("enter_duel", ("count", count));

    /// <summary>
    /// The wave index is sent as given, without the 1 that WaveNumber adds.
    /// </summary>
    public static void WinDuel(int waveIndex, int mmr) => Send("win_duel", ("wave_index", waveIndex), ("mmr", mmr));

    public static void LoseDuel(int waveIndex, int mmr, bool isExit) =>
        Send("lose_duel", ("wave_index", waveIndex), ("mmr", mmr), ("exit", isExit));

    /// <summary>
    /// Attacker needs strictly more damage on the enemy side; equal amounts, 0 and 0 included,
    /// count as Defender.
    /// </summary>
    public static void DuelPlayStyle(float damageOnEnemySide, float damageOnMySide) => Send(
        "duel_play_style",
        ("style", damageOnEnemySide > damageOnMySide ? "Attacker" : "Defender"),
        ("dmg_in_enemy_side", damageOnEnemySide),
        ("dmg_in_my_side", damageOnMySide));

    /// <summary>A failure here is only logged: the purchase has been made either way.</summary>
    public static void PurchaseDetails(Product product)
    {
        try
        {
            // With a store of any other name the method ends here, and nothing is reported or
            // logged.
            if (Outside.Store.Name != "GooglePlay") return;
            foreach (var analytics in AnalyticsList) analytics.BusinessEvents(product, GameManager.GetLastLevelNumber());
        }
        catch (Exception failure)
        {
            Log.Error($"The purchase could not be reported: {failure.Message}");
        }
    }

    public static void SetUserProperty(string key, string value)
    {
        foreach (var analytics in AnalyticsList) analytics.SetUserProperty(key, value);
        Log.Info($"set user property: {key}, {value}");
    }

    /// <summary>
    /// Reads the count from the game state, so the count must be raised before this call. A count
    /// of 25 is sent as 20.
    /// </summary>
    public static void SetPurchaseCountUserProperty() =>
        SetUserProperty(PurchaseCountProperty, $"{Math.Min(GameStateManager.State.PurchaseCount, MostPurchasesReported)}");

    /// <summary>
    /// Only GAnalytics acts on this; the FireAnalytics method is empty.
    /// </summary>
    public static void NewResourceEvent(int flowType, string currency, float amount, string itemType)
    {
        foreach (var analytics in AnalyticsList) analytics.ResourceEvent(flowType, currency, amount, itemType);
    }

    /// <summary>
    /// A call with a name alone binds to this overload rather than the params one, so back ends get
    /// LogEvent(key) and not an empty set of parameters.
    /// </summary>
    private static void Send(string name)
    {
        foreach (var analytics in AnalyticsList) analytics.LogEvent(name);
    }

    private static void Send(string name, params ReadOnlySpan<(string Key, object Value)> values)
    {
        var parameters = new OrderedDictionary<string, string>();
        // Insertion order is kept, and GAnalytics builds its ids from it. A key given twice would
        // keep its first place but take the later value.
        foreach (var (key, value) in values) parameters[key] = $"{value}";
        foreach (var analytics in AnalyticsList) analytics.LogEvent(name, parameters);
    }
}
