namespace Redoubt.Game;

/// <summary>Holds a network duel's one snapshot, and the inputs that wait for their tick.</summary>
public sealed class SnapshotManager : Component
{
    public const int TicksBetweenSaves = 100;

    private const int IndexCycle = 240;

    public static SnapshotManager? Instance { get => field.OrNull(); private set; }

    public Snapshot Snaps { get; } = new();

    /// <summary>Both players' inputs, in order of arrival.</summary>
    public List<NetworkInputs> receivedInputs { get; } = [];

    public void saveSnapShot()
    {
        Snaps.Capture();
        SnapshotDump.Write(Snaps);
    }

    /// <returns>The index of the snapshot that the input falls in.</returns>
    public uint addInput(NetworkInputs input)
    {
        var index = input.frame / TicksBetweenSaves % IndexCycle;
        Snaps.inputs.Add(input);
        Log.Info($"added input with frame:{input.frame} to snapshot index:{index}");
        return index;
    }

    protected override void WhenCreated() => Instance = this;
}
