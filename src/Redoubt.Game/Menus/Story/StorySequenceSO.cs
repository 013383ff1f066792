/*
 * Holds the plot points of one conversation, in the order in which they are played.
 */
namespace Redoubt.Game;

/// <summary>One conversation.</summary>
public sealed class StorySequenceSO
{
    public StoryPlotPointSO[] _PlotPoints { get; set; } = [];
}
