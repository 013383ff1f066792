/*
 * Takes one client through fixed stages, each blocking in the driver until an effect of the
 * opponent's identical script shows up. Play waits for the pairing and a running clock, then has a
 * tower sent ahead of its tick, marks stamped in the past, and lastly the bot's own inputs. The
 * stages work on the game's static battle state, and their order matters, since the tower must be
 * sent before its tick comes.
 */
namespace Redoubt.Dev;

/// <summary>
/// One client's part in a network duel in which both follow the same script, so each knows what must come from the other.
/// A stage that does not come about in time throws.
/// </summary>
internal sealed class DuelRehearsal(Driver driver, Action<string> report)
{
    private const uint BuildTick = 480;
    private const uint LateInputTick = 750;
    /// <summary>
    /// Taken off the current tick: marks sent at tick 750 are stamped 690, which has already run,
    /// so the battle must be restored to make them.
    /// </summary>
    private const uint LateBy = 60;
    private const int BotInputsExpected = 3;
    private const float PairingSeconds = 60;

    private static NetcodeManager Client => NetcodeManager.Instance.Required();

    private static List<NetworkInputs> Recorded => SnapshotManager.Instance.Required().Snaps.inputs;

    public void Play()
    {
        driver.WaitUntil(() => driver.Messages.Contains("Game start"), PairingSeconds);
        report("connected and matched");
        driver.WaitUntil(() => Tickmanager.ticksPerSecond > 0 && Tickmanager.frame > 0);
        report($"paced at {Tickmanager.ticksPerSecond} ticks a second");
        BuildAhead();
        SendLate();
        LetTheBotPlay();
        driver.WaitUntil(() => driver.Messages.Contains("Match Closed") && LevelManager.Instance is { IsEndAnnounced: true });
        report($"told \"{Client.EndNotice}\" when the match was closed, and the duel ended: {LevelManager.Instance!.Outcome}");
    }

    private void BuildAhead()
    {
        var site = EmptyCell.AvailableEmpties.First(cell => cell.y > 0 && !cell.IsCovered);
        (Vector2 Place, uint Tick)? built = null;
        // The player's own turrets leave this null, and the opponent's first one sticks.
        // Subscribing before the send keeps a turret from rising unseen.
        TurretCell.OnTurretCreated += turret => built ??= turret.isPlayer1 ? null : (turret.Owner.Position, Tickmanager.frame);
        Client.Send(new CreateTowerInput { posX = site.x, posY = site.y }, BuildTick);
        // Checks place and tick together: for an owner at (3, 2) the opponent's turret must stand
        // at (-3, -2), built at tick 480.
        driver.WaitUntil(() => built == (-site.Owner.Position, BuildTick));
        report($"the opponent's turret rose on the mirrored cell {-site.Owner.Position} at tick {BuildTick}");
    }

    private void SendLate()
    {
        driver.WaitUntil(() => Tickmanager.frame >= LateInputTick);
        var obstacle = ObstacleCell.AvailableObstacles.First(cell => MoveRules.WhyNotMark(cell, isPlayer1: true) is null);
        Client.Send(new ObstaclePointerInput { posX = obstacle.x, posY = obstacle.y }, frame: Tickmanager.frame - LateBy);
        driver.WaitUntil(() => driver.Messages.Any(IsRestore));
        driver.WaitUntil(() => ObstaclePointer.isActive && ObstaclePointer.isActive2);
        report($"late marks were made at their tick on both sides: {driver.Messages.First(IsRestore)}");
    }

    private void LetTheBotPlay()
    {
        // Emptied so that the scripted tower and marks do not count towards the three inputs
        // awaited from each side.
        Recorded.Clear();
        NetworkDuelScene.Bot.Instantiate();
        driver.WaitUntil(() => Recorded.Count(input => input.isPlayer1) >= BotInputsExpected);
        driver.WaitUntil(() => Recorded.Count(input => !input.isPlayer1) >= BotInputsExpected);
        report($"both bots play: {Recorded.Count} inputs by tick {Tickmanager.frame}");
    }

    private static bool IsRestore(string message) => message.StartsWith("restoring tick", StringComparison.Ordinal);
}
