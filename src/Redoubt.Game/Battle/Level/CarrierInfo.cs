namespace Redoubt.Game;

/// <summary>An attack that is flown in. The carrier lands on the first point of the attack's path.</summary>
public sealed class CarrierInfo
{
    public required int WaveIndex, AttackIndex;

    /// <summary>Column and row, usually off the map.</summary>
    public required Vector2 From, Exit;
}
