namespace Redoubt.Game;

/// <summary>
/// A square of the field that can be tapped. It tells a real tap from a pinch, a drag or a touch on the interface.
/// </summary>
public abstract class BaseCell : Component
{
    public const float CoordinatesPerUnit = 10;

    /// <summary>The highest <see cref="y"/> of the opponent's half in a duel.</summary>
    private const int OpponentsLastRow = 5;

    /// <summary>Taps are ignored.</summary>
    public bool IsReadOnly;

    private bool _isOverUI;
    private bool _touched;

    /// <summary>The position in tenths of a cell, by which duel messages name the cell.</summary>
    public short x { get; private set; }

    /// <inheritdoc cref="x"/>
    public short y { get; private set; }

    protected static bool IsWaitingForNetwork => PlayMode.IsNetworkDuel && !Tickmanager.ingame;

    protected bool IsDeliberateTap => !_isOverUI && !IsCameraMoving();

    /// <summary>The computer's half is closed to the player until the computer starts to attack.</summary>
    protected bool IsBehindTruceLine => AI.Instance is { isAttack: false } && y <= OpponentsLastRow;

    public bool IsCameraMoving() => CameraController._isMoving;

    /// <summary>A tap on anything but a turret calls a pending repair off. Returns whether there was one.</summary>
    protected static bool CancelRepair()
    {
        if (RepairPowerUp.Instance is not { inUse: true } repair) return false;
        repair.Done(false);
        return true;
    }

    protected override void WhenEnabled() => (x, y) = (Coordinate(Owner.Position.X), Coordinate(Owner.Position.Y));

    protected override void WhenPointerDown()
    {
        if (Input.TouchCount == 1) _touched = true;
        else _isOverUI = true;
    }

    protected override void EachFrame()
    {
        if (_touched) (_touched, _isOverUI) = (false, IsReadOnly || Input.IsOverInterface);
    }

    private static short Coordinate(float position) => Convert.ToInt16((double)(position * CoordinatesPerUnit));
}
