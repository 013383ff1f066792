namespace Redoubt.Game;

// The clock's share in a network duel: snapshots, inputs at their tick, and going back in time.
public sealed partial class Tickmanager
{
    /// <summary>The first tick that a network duel had not run when it was last put back to its snapshot.</summary>
    public static uint runningAgainUntil;

    /// <summary>The clock runs again through ticks that a restore took back.</summary>
    public static bool IsRunningAgain => PlayMode.IsNetworkDuel && frame < runningAgainUntil;

    private static bool IsSnapshotDue => frame % SnapshotManager.TicksBetweenSaves == 0;

    /// <summary>
    /// Puts the battle back to the last snapshot. Only one is kept, so the index selects nothing. The moves made since then
    /// are made again as the clock passes their ticks once more, without being paid for twice, so that the board comes back
    /// to what the other client, which goes back in nothing, has kept of them.
    /// </summary>
    public static void RollBack(uint index)
    {
        if (SnapshotManager.Instance is not { Snaps: { IsSaved: true } snapshot } snapshots) return;

        // No step has run since the last restore, so a burst of late inputs costs only one.
        if (snapshot.frame == frame) return;
        Log.Info($"restoring tick {snapshot.frame} at tick {frame} for snapshot index:{index}");
        var reached = runningAgainUntil = Math.Max(frame, runningAgainUntil);
        SnapshotRestore.Apply(snapshot);
        snapshots.MakeAgain(snapshot.frame, reached);
    }

    /// <summary>Runs steps again, unseen, with the inputs that were recorded for them.</summary>
    public void rollBackTick(int count)
    {
        var snapshots = SnapshotManager.Instance.Required();
        rollback = true;
        for (var step = 0; step < count; step++)
        {
            if (step > 0 && IsSnapshotDue)
            {
                Log.Info("saving snapShot in rollback");
                snapshots.saveSnapShot();
            }

            // Those that wait in the queue are made by the step itself.
            foreach (var input in snapshots.Snaps.inputs.FindAll(IsDueAndNotQueued)) Execute(input);
            rawTick();
        }

        rollback = false;
        Log.Info($"ticked to {frame}");

        bool IsDueAndNotQueued(NetworkInputs recorded) =>
            recorded.frame == frame && !snapshots.receivedInputs.Contains(recorded);
    }

    private static void RunNetworkStep()
    {
        var snapshots = SnapshotManager.Instance.Required();
        if (ingame && IsSnapshotDue && !rollback) snapshots.saveSnapShot();

        var queue = snapshots.receivedInputs;
        queue.RemoveAll(static input => input.frame < frame);
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i].frame != frame) continue;
            Execute(queue[i]);
            snapshots.addInput(queue[i]);
        }
    }

    private static void Execute(NetworkInputs input)
    {
        input.Exe();
        Log.Info($"apply a input with frame:{input.frame}");
    }
}
