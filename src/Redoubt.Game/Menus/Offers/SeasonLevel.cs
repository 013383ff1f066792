namespace Redoubt.Game;

/// <summary>
/// When a pack is offered. In the campaign: seasons reached and levels completed. In an event: the first and the last milestone
/// of a range, counted from 1.
/// </summary>
public sealed record SeasonLevel
{
    public required int season { get; set; }
    public required int level { get; set; }
}
