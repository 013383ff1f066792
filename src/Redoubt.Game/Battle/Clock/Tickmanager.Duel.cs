namespace Redoubt.Game;

// The clock's share in a network duel: snapshots, inputs at their tick, and going back in time to make a late one.
public sealed partial class Tickmanager
{
    /// <summary>The named factor with which the network duel holds the clock before the match starts.</summary>
    public const string NetworkFactor = "netcode";

    // The part of a tick that a network duel's frame had not run; the server's pacing is kept to the fraction.
    private static double unrunTick;

    private static bool IsSnapshotDue => frame % SnapshotManager.TicksBetweenSaves == 0;

    /// <summary>Only the network duel's own factor holds its clock: both clients run the ticks the server asks for.</summary>
    private static bool IsNetworkClockHeld => _additionalPlaybackSpeed.GetValueOrDefault(NetworkFactor, 1) == 0;

    /// <summary>
    /// Has the battle put back to the newest snapshot and run again to where it was, before the frame's own ticks. The
    /// index that a desync names is not needed: the snapshots of both clients are taken at the same ticks.
    /// </summary>
    public static void RollBack(uint index)
    {
        if (SnapshotManager.Instance?.Snaps is not { IsSaved: true } snapshot) return;
        Log.Info($"asked to go back for snapshot index:{index}");
        AskToRunAgainFrom(snapshot.frame);
    }

    /// <summary>
    /// Asks for the battle to be made again from the tick on. However many ask in one frame, it runs once, from the
    /// earliest, so a flood of late inputs costs one replay a frame.
    /// </summary>
    internal static void AskToRunAgainFrom(uint tick)
    {
        if (SnapshotManager.Instance is { } snapshots) snapshots.ReplayFrom = Math.Min(snapshots.ReplayFrom ?? tick, tick);
    }

    /// <summary>Runs steps again, unseen, making at each tick the inputs that are placed there.</summary>
    public void rollBackTick(int count)
    {
        var snapshots = SnapshotManager.Instance.Required();
        var from = frame;
        rollback = true;
        try
        {
            for (var step = 0; step < count; step++)
            {
                if (frame != from && ingame && IsSnapshotDue)
                {
                    Log.Info("saving snapShot in rollback");
                    snapshots.saveSnapShot();
                }

                MakeInputsOfTick(snapshots);
                RunComponents();
            }
        }
        finally
        {
            rollback = false;
        }

        Log.Info($"ticked to {frame}");
    }

    /// <summary>Makes the replay that the frame has asked for, if any, and shows the battle as it came out.</summary>
    internal void RunAgainIfAsked()
    {
        if (SnapshotManager.Instance is not { ReplayFrom: { } tick } snapshots) return;
        snapshots.ReplayFrom = null;
        if (snapshots.AtOrBefore(tick) is not { } snapshot)
        {
            Log.Warning($"No snapshot is kept from tick {tick} or before, so the battle cannot be made again from there");
            return;
        }

        var reached = frame;
        Log.Info($"restoring tick {snapshot.frame} at tick {reached}");
        SnapshotRestore.Apply(snapshot);
        rollBackTick((int)(reached - snapshot.frame));

        SnapshotRestore.ShowEnemies();
        LevelManager.Instance?.afterSync();
        LevelManager.Instance?.ShowMoney();
    }

    private static void RunNetworkStep()
    {
        var snapshots = SnapshotManager.Instance.Required();
        if (ingame && IsSnapshotDue) snapshots.saveSnapShot();
        MakeInputsOfTick(snapshots);
    }

    private static void MakeInputsOfTick(SnapshotManager snapshots)
    {
        var inputs = snapshots.receivedInputs;
        for (var i = 0; i < inputs.Count && inputs[i].frame <= frame; i++)
        {
            if (inputs[i].frame != frame) continue;
            inputs[i].Exe();
            snapshots.addInput(inputs[i]);
            if (!rollback) Log.Info($"apply a input with frame:{frame}");
        }
    }

    /// <summary>The ticks of a network duel's frame: as many as the server's pacing asks for, the part of a tick kept.</summary>
    private static int NetworkTicksOf(float seconds)
    {
        unrunTick += Math.Min(seconds, LongestFrame) * (double)ticksPerSecond;
        var ticks = (int)Math.Floor(unrunTick);
        unrunTick -= ticks;
        return ticks;
    }
}
