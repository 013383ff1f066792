/*
 * Judges a run in two ways. CheckFrame, called after each step and once more at the end, looks for
 * unexpected errors and negative balances. LetsMonkeyAct, called before each action, times
 * conditions that look stuck and counts actions that change nothing. Both throw a MonkeyFault,
 * which ends the seed; the timers and the count last only as long as this object, which is one
 * run.
 */
namespace Redoubt.Dev;

/// <summary>Knows what must never happen in a run, and throws a <see cref="MonkeyFault"/> when it does.</summary>
internal sealed class Watchdog(Driver driver)
{
    private const double LongestStop = 5, LongestBlank = 40;
    private const int MostFutileActions = 1500, FramesPerPicture = 20;

    /// <summary>What the game rightly logs when an outside service lets it down.</summary>
    private static readonly string[] ServiceErrors =
        [UnreliableService.Excuse, " status: ", "Could not resolve all", "The network is not reachable"];

    private readonly DrawList picture = new();
    /// <summary>
    /// When each condition was first seen to hold, or null while it does not.
    /// </summary>
    private double? stoppedSince, heldSince, blankSince;
    private string place = "";
    private int actionsInPlace;

    private static bool IsBattleStopped => Tickmanager.PlaybackSpeed == 0 || Time.Scale == 0 || Time.IsSuspended;

    /// <summary>
    /// The colour of the pause button tells a pause that was asked for from a battle that merely
    /// stands still.
    /// </summary>
    private static bool IsPauseLatched =>
        TopRightButtons.Instance is { } buttons && buttons.PauseFace.Color == buttons.activeColors[0];

    public void CheckFrame()
    {
        // Drawing comes before the errors are taken, so that one logged while drawing is judged in
        // the same frame.
        if (Time.FrameCount % FramesPerPicture == 0) Stage.Draw(picture);
        if (driver.TakeErrors().FirstOrDefault(error => !IsExpected(error)) is { } error) throw new MonkeyFault(error);
        CheckBalances();
    }

    /// <summary>
    /// False while something looks stuck: a lucky tap must not hide what a puzzled player would sit and look at.
    /// </summary>
    public bool LetsMonkeyAct(View view)
    {
        var isStopped = view.ShowsField && IsBattleStopped && !IsPauseLatched;
        var isHeld = view.ShowsField && CameraController.IsPause();
        var isBlank = view.Widgets.Count + view.Things.Count == 0;
        if (Duration(isStopped, ref stoppedSince) > LongestStop) throw Stuck("Nothing can resume the stopped battle", view);
        if (Duration(isHeld, ref heldSince) > LongestStop) throw Stuck("Nothing can release the held camera", view);
        if (Duration(isBlank, ref blankSince) > LongestBlank) throw Stuck("There is nothing to tap", view);
        // Returning here also leaves the count below alone: waiting is not a futile action.
        if (isStopped) return false;

        // A change of scene, open screens or wave starts the count again at 0. The first look at a
        // place counts 0, so 1501 actions are let through and the 1502nd look throws.
        var now = $"{SceneDirector.Current.Name} {string.Join(' ', view.Screens)} {WaveSpawner.Instance?.GetCurrentWaveIndex()}";
        (place, actionsInPlace) = (now, now == place ? actionsInPlace + 1 : 0);
        if (actionsInPlace > MostFutileActions) throw Stuck("Nothing leads on from here", view);
        return true;
    }

    /// <summary>
    /// An error with a stack trace is a fault even if it quotes a service's excuse.
    /// </summary>
    private static bool IsExpected(string error) => !error.Contains("   at ") && ServiceErrors.Any(error.Contains);

    /// <summary>The real seconds for which something has been seen to hold.</summary>
    private static double Duration(bool holds, ref double? since)
    {
        // Keeps the first moment while the condition lasts. Seen first at 12.0, it gives 0 then
        // and 5.5 at 17.5; one look at which it does not hold clears it.
        since = holds ? since ?? Time.RealElapsed : null;
        return Time.RealElapsed - since ?? 0;
    }

    private static MonkeyFault Stuck(string how, View view) => new(
        $"{how}. Open: {string.Join(", ", view.Screens)}. "
        + $"In reach: {string.Join(", ", view.Widgets.Select(widget => widget.Name))}");

    private static void CheckBalances()
    {
        var state = GameStateManager.State;
        NotNegative(GameManager.Instance.GetToken(), "The number of tokens");
        NotNegative(state.PurchasedMoney - state.SpentMoney, "Bought money");
        // The event and the duel may be null, and their sum is then null too.
        foreach (var season in state.Seasons.Append(state.Event).Append(state.Duel))
            NotNegative(season?.Money - season?.SpentMoney, "A season's money");
        foreach (var (name, power) in state.ExtraPowers) NotNegative(power.Count, name);
        NotNegative(LevelManager.Instance?.Config.Money, "Battle money");
        NotNegative(LevelManager.Instance?.Money2, "The opponent's battle money");
    }

    /// <summary>
    /// Null stands for a balance that does not exist just now, such as battle money outside a
    /// battle; comparing it with 0 is false, so it passes.
    /// </summary>
    private static void NotNegative(int? amount, string what)
    {
        if (amount < 0) throw new MonkeyFault($"{what} is {amount}");
    }
}
