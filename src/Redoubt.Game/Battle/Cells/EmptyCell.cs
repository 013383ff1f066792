namespace Redoubt.Game;

/// <summary>A free cell, where a tap opens the build menu. It is switched off while a turret stands on it.</summary>
public sealed class EmptyCell : ScoredCell
{
    /// <summary>The obstacle standing on the cell, if it was laid under one.</summary>
    public ObstacleCell? obstacle;

    /// <summary>The scores again, for the player's paths.</summary>
    public List<int> mgRangePlayer = [], cannonRangePlayer = [], sniperRangePlayer = [];

    /// <inheritdoc cref="mgRangePlayer"/>
    public List<int> shooterScorePlayer = [], sniperScorePlayer = [], sniperScoreInRangePlayer = [];

    public static List<EmptyCell> AvailableEmpties { get; private set; } = [];

    /// <summary>Every free cell of this battle, covered by a turret or not.</summary>
    public static List<EmptyCell> AllEmpties { get; private set; } = [];

    /// <summary>The <see cref="allIndex"/> of each cell that a turret covers.</summary>
    public static List<int> DisabledEmpties { get; set; } = [];

    /// <summary>Its position in <see cref="AllEmpties"/>.</summary>
    public int allIndex { get; private set; }

    /// <summary>An obstacle still stands on it.</summary>
    public bool IsCovered => obstacle is { Owner.Active: true };

    public void Act()
    {
        if (IsDeliberateTap) EmptyCellContextMenu.Instance.Required().Open(this);
    }

    // Not left until it starts: a restored checkpoint may build on the cell, and so switch it off, before then.
    protected override void WhenCreated()
    {
        allIndex = AllEmpties.Count;
        AllEmpties.Add(this);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        AvailableEmpties.Add(this);
    }

    protected override void WhenDisabled() => AvailableEmpties.Remove(this);

    protected override void WhenTapped()
    {
        if (!IsWaitingForNetwork && !IsBehindTruceLine && !CancelRepair()) Act();
    }
}
