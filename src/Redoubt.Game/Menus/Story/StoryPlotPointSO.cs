using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>One character's turn in a conversation.</summary>
public sealed class StoryPlotPointSO
{
    public required Template _Character { get; set; }

    /// <summary>Keys of the "Story" table, one for each tap.</summary>
    [MinLength(1)]
    public required string[] _dialogs { get; set; }
    public bool _isLeft { get; set; }
    public DialogNeedle _DialogNeedle { get; set; }
}
