namespace Redoubt.Game;

/// <summary>Holds event records while they are being authored.</summary>
public sealed class LiveOpsDataMaker : Component
{
    public List<LiveOpsData> Events { get; } = [];
}
