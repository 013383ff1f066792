namespace Redoubt.Game;

/// <summary>The player's standing in duels. Duels earn no stars.</summary>
public sealed class DuelSeason : Season
{
    /// <summary>The rating; never below 0.</summary>
    public int mmr { get; set; }

    public int playCount { get; set; }

    public bool isFirstTime { get; set; } = true;
}
