namespace Redoubt.Game;

// The clock's share in a network duel: snapshots, inputs at their tick, and going back in time.
public sealed partial class Tickmanager
{
    private static bool IsSnapshotDue => frame % SnapshotManager.TicksBetweenSaves == 0;

    /// <summary>Puts the battle back to the last snapshot. Only one is kept, so the index selects nothing.</summary>
    public static void RollBack(uint index)
    {
        if (SnapshotManager.Instance?.Snaps is not { IsSaved: true } snapshot) return;

        // No step has run since the last restore, so a burst of late inputs costs only one.
        if (snapshot.frame == frame) return;
        Log.Info($"restoring tick {snapshot.frame} at tick {frame} for snapshot index:{index}");
        SnapshotRestore.Apply(snapshot);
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

            foreach (var input in snapshots.Snaps.inputs.FindAll(recorded => recorded.frame == frame)) Execute(input);
            rawTick();
        }

        rollback = false;
        Log.Info($"ticked to {frame}");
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
