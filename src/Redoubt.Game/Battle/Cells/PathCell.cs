namespace Redoubt.Game;

/// <summary>A square of road. Nothing is built here, so a tap points the player to the power-ups.</summary>
public sealed class PathCell : BaseCell
{
    /// <summary>A light over the cell, which powers that choose a road cell switch on; off otherwise.</summary>
    public SpriteView? SpriteRenderer;
    public bool isPlayer1 = true;

    /// <summary>The ids of the paths that cross it.</summary>
    public required List<int> wayPointIndices;

    public static List<PathCell> AvailablePaths { get; private set; } = [];

    public void Act()
    {
        if (!IsDeliberateTap) return;
        foreach (var slot in PowerUpStatusUI.Instance.Required()._powerUpTimers) slot.MakeMeNotice();
    }

    protected override void WhenCreated() => AvailablePaths.Add(this);

    protected override void WhenTapped()
    {
        if (IsWaitingForNetwork || CancelRepair()) return;
        var isRivalsRoad = PlayMode.PlaysBothSides && !Waypoint.IsOnPlayersSide(wayPointIndices[0]);
        if (!isRivalsRoad) Act();
    }
}
