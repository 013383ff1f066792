namespace Redoubt.Game;

/// <summary>How a duel against a remote player came out, for the player of this client.</summary>
public enum DuelOutcome
{
    Undecided,
    Won,
    Lost,
    Drawn,
}
