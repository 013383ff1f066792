/*
 * Keeps a power-up slot's use count, active flag and countdown as a value, and writes them back
 * when a battle is restored.
 */
namespace Redoubt.Game;

/// <summary>The cool-down of one power-up slot.</summary>
public readonly record struct PowerupTimerSnap(int RechargeUsedCount, bool isActive, float countdown)
{
    internal static PowerupTimerSnap Of(PowerUpTimer slot) => new(slot.RechargeUsedCount, slot.IsActive, slot.CountDown);

    internal void Restore(PowerUpTimer slot)
    {
        // The reset runs before the assignment, so nothing it sets can overwrite the restored
        // values.
        slot.ResetTime();
        (slot.CountDown, slot.RechargeUsedCount, slot.IsActive) = (countdown, RechargeUsedCount, isActive);
        slot.Refresh();
    }
}
