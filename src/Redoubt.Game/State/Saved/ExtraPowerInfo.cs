namespace Redoubt.Game;

/// <summary>How many of one extra power the player owns.</summary>
public sealed class ExtraPowerInfo
{
    public int Count { get; set; }
}
