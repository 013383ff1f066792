namespace Redoubt.Game;

/// <summary>
/// An unseen sheet over the field, under the markers, for as long as a power waits for its target. A tap anywhere but on a
/// marker calls the power off, so that it never lies in wait under a cell menu.
/// </summary>
public sealed class PendingPowerSheet : Component
{
    private bool isPinch;

    public required Collider Area { get; init; }

    /// <summary>
    /// A slot is armed or an extra power is selected. The slot that the first battle's tutorial arms is left to the tutorial.
    /// </summary>
    public static bool IsPending
    {
        get
        {
            if (ExtraPowerPrefabBase.ActiveExtraPower is not null) return true;
            foreach (var slot in PowerUpStatusUI.Instance?._powerUpTimers ?? [])
            {
                if (slot.IsPathCellsActivated && !slot.isTutorial) return true;
            }

            return false;
        }
    }

    /// <summary>Disarms the slot, or drops the extra power, that waits for a target.</summary>
    public static void CallOff()
    {
        if (!IsPending) return;
        MenuSounds.Refusal();
        PowerUpStatusUI.Instance?.IsPowerAvailable();
        ExtraPowerPrefabBase.ActiveExtraPower?.DisableActiveExtraPower();
    }

    protected override void WhenStarted() => Area.Enabled = false;

    protected override void EachFrame() => Area.Enabled = IsPending;

    protected override void WhenPointerDown() => isPinch = Input.TouchCount != 1;

    protected override void WhenTapped()
    {
        if (!isPinch && !CameraController._isMoving) CallOff();
    }
}
