namespace Redoubt.Game;

/// <summary>
/// The end rule of a duel against a remote player. Both clients apply it to the same battle with the sides swapped, so it
/// treats the two sides alike and gives the one client's victory as the other's defeat.
/// </summary>
public static class DuelVerdict
{
    /// <summary>
    /// A side whose base has fallen loses; two that fall at one tick draw. Otherwise the duel goes on until both sides'
    /// waves are over, and then the side with more of its base left wins, and equal bases draw.
    /// </summary>
    public static DuelOutcome Of(int health, int rivalHealth, bool areWavesOver, bool areRivalWavesOver)
    {
        if (health == 0 || rivalHealth == 0) return Compare(health, rivalHealth);
        return areWavesOver && areRivalWavesOver ? Compare(health, rivalHealth) : DuelOutcome.Undecided;
    }

    /// <summary>What the bases as they stand give: for a duel that has to end now, as when the match is closed.</summary>
    public static DuelOutcome Compare(int health, int rivalHealth) => health.CompareTo(rivalHealth) switch
    {
        > 0 => DuelOutcome.Won,
        < 0 => DuelOutcome.Lost,
        _ => DuelOutcome.Drawn,
    };
}
