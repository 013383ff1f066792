namespace Redoubt.Game;

/// <summary>Holds a network duel's one snapshot, and the inputs that wait for their tick.</summary>
public sealed class SnapshotManager : Component
{
    public const int TicksBetweenSaves = 100;

    private const int IndexCycle = 240;

    public static SnapshotManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Raised after every save, with the battle still as it was saved, so that a tool can compare two clients.</summary>
    public static event Action<Snapshot>? Saved;

    public Snapshot Snaps { get; } = new();

    /// <summary>Both players' inputs, in order of arrival.</summary>
    public List<NetworkInputs> receivedInputs { get; } = [];

    public void saveSnapShot()
    {
        Snaps.Capture();
        SnapshotDump.Write(Snaps);
        Saved?.Invoke(Snaps);
    }

    /// <summary>Records the input once, however often it is executed.</summary>
    /// <returns>The index of the snapshot that the input falls in.</returns>
    public uint addInput(NetworkInputs input)
    {
        var index = input.frame / TicksBetweenSaves % IndexCycle;
        if (input.IsRecorded) return index;
        input.IsRecorded = true;
        Snaps.inputs.Add(input);
        Log.Info($"added input with frame:{input.frame} to snapshot index:{index}");
        return index;
    }

    /// <summary>Queues again the moves made from one tick up to another, after the battle has been put back to the first.</summary>
    /// <param name="until">The first tick not yet run; moves stamped with it or later are still in the queue.</param>
    public void MakeAgain(uint since, uint until)
    {
        foreach (var input in Snaps.inputs)
        {
            var isMade = input.IsDone && input.frame >= since && input.frame < until;
            if (isMade && !receivedInputs.Contains(input)) receivedInputs.Add(input);
        }
    }

    protected override void WhenCreated() => Instance = this;
}
