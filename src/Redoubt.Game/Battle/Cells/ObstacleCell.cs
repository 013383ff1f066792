namespace Redoubt.Game;

/// <summary>Something that a tap marks for the guns to shoot: an obstacle or, in a duel, a turret.</summary>
public sealed class ObstacleCell : BaseCell
{
    /// <summary>Shown when it leaves a new free cell behind.</summary>
    public Template? TileExposion;

    /// <summary>There is a free cell under it already.</summary>
    public bool DoNotCreateEmptyCell;

    public SpriteView? SpriteRenderer;

    /// <summary>Raised with the obstacle's object.</summary>
    public static event Action<SceneObject>? OnDestroyed;

    public static List<ObstacleCell> AvailableObstacles { get; private set; } = [];

    /// <summary>Marks it as a side's target, unless it is that side's own gun.</summary>
    public void Act(bool isPlayer1)
    {
        if (MoveRules.WhyNotMark(this, isPlayer1) is not null) return;
        if (isPlayer1) ObstaclePointer.Instance.Required().Open(this);
        else ObstaclePointer.Instance.Required().Open2(this);
    }

    /// <param name="isRestoring">A checkpoint is being restored, so the removal is neither recorded nor heard.</param>
    public void destroy(bool isRestoring)
    {
        if (!isRestoring && !Tickmanager.rollback) WaveStateManager.AddObstacle(Owner.Name);
        var pointer = ObstaclePointer.Instance.Required();
        pointer.Close(this);
        pointer.Close2(this);
        if (!DoNotCreateEmptyCell)
        {
            pointer.CreateEmptyCell(Owner.Position);
            Explode(isSilent: isRestoring);
        }

        OnDestroyed?.Invoke(Owner);
        Owner.Active = false;
    }

    // At every enabling, because a pooled turret comes back somewhere else and a restored obstacle must be found again.
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        AvailableObstacles.Add(this);
    }

    protected override void WhenDisabled() => AvailableObstacles.Remove(this);

    protected override void WhenTapped()
    {
        if (!IsDeliberateTap || IsBehindTruceLine || MoveRules.WhyNotMark(this, isPlayer1: true) is not null) return;

        // Over the network the mark is made later, at the tick that the message is stamped with.
        NetcodeManager.Instance?.sendPointerMsg(x, y);
        if (!CancelRepair() && !PlayMode.IsNetworkDuel) Act(isPlayer1: true);
    }

    /// <summary>It is a turret of that side with a gun.</summary>
    public bool IsGunOf(bool isPlayer1) => Owner.Get<Shooter>()?.isPlayer1 == isPlayer1;

    private void Explode(bool isSilent)
    {
        if (TileExposion?.Instantiate(active: false) is not { } effect) return;
        effect.Position = Owner.Position;
        effect.Get<AudioSource>()?.Enabled = !isSilent;
        effect.Active = true;
    }
}
