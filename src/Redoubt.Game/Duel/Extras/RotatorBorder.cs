namespace Redoubt.Game;

/// <summary>Spins the border around a turret that can be repaired.</summary>
public sealed class RotatorBorder : Component
{
    private const float DegreesPerSecond = 180;

    protected override void EachFrame() => Owner.LocalRotation += DegreesPerSecond * Time.Delta;
}
