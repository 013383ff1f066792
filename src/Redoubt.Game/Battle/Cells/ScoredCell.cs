namespace Redoubt.Game;

/// <summary>A place for a turret, with what the computer opponent knows about it. Each list is indexed by path id / 10.</summary>
public abstract class ScoredCell : BaseCell
{
    public List<int> mgRange = [], cannonRange = [], sniperRange = [], shooterScore = [], sniperScore = [], sniperScoreInRange = [];

    /// <summary>How much of each side's fire reaches the cell.</summary>
    public float damagePerSecondPlayer1, damagePerSecondPlayer2;
}
