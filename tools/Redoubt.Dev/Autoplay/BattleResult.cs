namespace Redoubt.Dev;

/// <summary>How one battle went. No stars is a defeat.</summary>
/// <param name="Waves">The waves that had started when it ended.</param>
/// <param name="Details">Figures for balancing, as further "name=value" words.</param>
public sealed record BattleResult(string Level, int Stars, int Waves, uint Ticks, string Details)
{
    /// <summary>What the computer did, in a duel.</summary>
    public OpponentWatch? Opponent { get; init; }

    public bool IsWon => Stars > 0;

    public override string ToString() => $"{Level} {(IsWon ? "won" : "lost")} stars={Stars} waves={Waves} ticks={Ticks}";
}
