namespace Redoubt.Game;

/// <summary>A place for a turret, with what the computer opponent knows about it. Each list is indexed by path id / 10.</summary>
public abstract class ScoredCell : BaseCell
{
    /// <summary>Less than this is what rounding leaves when guns come and go, and must not pass for fire.</summary>
    private const float FaintestThreat = 0.01f;

    public List<int> mgRange = [], cannonRange = [], sniperRange = [];
    public List<int> shooterScore = [], sniperScore = [], sniperScoreInRange = [];

    /// <summary>How much of each side's fire reaches the cell.</summary>
    public float damagePerSecondPlayer1, damagePerSecondPlayer2;

    /// <summary>Adds a gun's fire to its side's share; a negative amount takes it off again.</summary>
    public void AddThreat(bool isPlayer1, float damagePerSecond)
    {
        ref var threat = ref isPlayer1 ? ref damagePerSecondPlayer1 : ref damagePerSecondPlayer2;
        threat += damagePerSecond;
        if (MathF.Abs(threat) < FaintestThreat) threat = 0;
    }
}
