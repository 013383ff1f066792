namespace Redoubt.Game;

/// <summary>
/// Holds a network duel's snapshots, so many that one lies at or before any tick that a late input may still name, and
/// the inputs of both sides from the oldest of them on, in the one order in which both clients make them.
/// </summary>
public sealed class SnapshotManager : Component
{
    public const int TicksBetweenSaves = 100;

    /// <summary>
    /// The newest snapshot may be a tick old or a save's whole span, so one more than the late inputs' window holds is kept.
    /// </summary>
    public const int Kept = NetcodeManager.LateInputWindow / TicksBetweenSaves + 1;

    private const int IndexCycle = 240;

    // No honest duel comes near this; a flood of moves must not grow the record without end.
    private const int MostRecorded = 1 << 16;

    private readonly Snapshot[] ring;

    // Every input made or refused at its tick since the battle began, which every snapshot shares as its record.
    private readonly List<NetworkInputs> record = [];

    // Counts the inputs as they are put in their place, so that each side's keep the order in which their sender made them.
    private long placed;

    public SnapshotManager() => ring = [.. Enumerable.Range(0, Kept).Select(_ => new Snapshot(record))];

    public static SnapshotManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Raised after every save, with the battle still as it was saved, so that a tool can compare two clients.</summary>
    public static event Action<Snapshot>? Saved;

    /// <summary>The newest snapshot; one that is not saved yet before the first save.</summary>
    public Snapshot Snaps => ring.Where(static snap => snap.IsSaved).MaxBy(static snap => snap.frame) ?? ring[0];

    /// <summary>The tick of the oldest snapshot kept, or null before the first save.</summary>
    public uint? OldestSaved => ring.Any(static snap => snap.IsSaved)
        ? ring.Where(static snap => snap.IsSaved).Min(static snap => snap.frame)
        : null;

    /// <summary>
    /// Both players' inputs from the oldest snapshot on, made or waiting: by tick, then the first seat's side before the
    /// other, then each side's in the order in which its sender made them.
    /// </summary>
    public List<NetworkInputs> receivedInputs { get; } = [];

    /// <summary>The earliest tick that a late input or a desync has asked to make again, until the frame's replay runs.</summary>
    internal uint? ReplayFrom { get; set; }

    /// <summary>Saves the battle: over the snapshot of the tick if a replay passes it again, else over the oldest.</summary>
    public void saveSnapShot()
    {
        var tick = Tickmanager.frame;
        var slot = ring.FirstOrDefault(snap => snap.IsSaved && snap.frame == tick)
            ?? ring.FirstOrDefault(static snap => !snap.IsSaved)
            ?? ring.MinBy(static snap => snap.frame)!;
        slot.Capture();

        // No snapshot can take the battle back before the oldest, so the inputs before it will never be made again.
        var oldest = OldestSaved ?? tick;
        receivedInputs.RemoveAll(input => input.frame < oldest);
        SnapshotDump.Write(slot);
        Saved?.Invoke(slot);
    }

    /// <summary>The newest snapshot taken at or before the tick, or null when none is kept.</summary>
    public Snapshot? AtOrBefore(uint tick) =>
        ring.Where(snap => snap.IsSaved && snap.frame <= tick).MaxBy(static snap => snap.frame);

    /// <summary>Puts an input in its place among both sides' inputs.</summary>
    public void Place(NetworkInputs input)
    {
        input.placing = ++placed;
        var at = receivedInputs.Count;
        while (at > 0 && ComesBefore(input, receivedInputs[at - 1])) at--;
        receivedInputs.Insert(at, input);
    }

    /// <summary>Records the input once, however often a replay makes it again.</summary>
    /// <returns>The index of the snapshot that the input falls in.</returns>
    public uint addInput(NetworkInputs input)
    {
        var index = input.frame / TicksBetweenSaves % IndexCycle;
        if (input.IsRecorded) return index;
        input.IsRecorded = true;
        if (record.Count < MostRecorded) record.Add(input);
        Log.Info($"added input with frame:{input.frame} to snapshot index:{index}");
        return index;
    }

    protected override void WhenCreated() => Instance = this;

    private static bool ComesBefore(NetworkInputs input, NetworkInputs other) =>
        (input.frame, SideRank(input), input.placing).CompareTo((other.frame, SideRank(other), other.placing)) < 0;

    // The side of the first seat acts first in a tick, on both clients.
    private static int SideRank(NetworkInputs input) =>
        input.isPlayer1 == (NetcodeManager.Instance?.IsFirstSeat ?? true) ? 0 : 1;
}
