namespace Redoubt.Game;

/// <summary>From a wave on, a network duel allows building left of this x, in cell coordinates.</summary>
public sealed record WavePos
{
    public required int wave { get; set; }

    public required float pos { get; set; }
}
