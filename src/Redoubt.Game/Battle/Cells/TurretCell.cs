namespace Redoubt.Game;

/// <summary>The cell that a turret carries with it: where a tap opens the turret's menu, or repairs it.</summary>
public sealed class TurretCell : ScoredCell
{
    public bool isPlayer1 = true;
    public bool _isUsingExoergicExtraPower;
    public TowerType type;
    public required BaseTurretUpgrade upgrade;

    /// <summary>The free cell it was built on.</summary>
    public EmptyCell? empty;

    public static event Action<TurretCell>? OnTurretCreated;

    /// <summary>The standing turrets of both sides.</summary>
    public static List<TurretCell> AvailableTurrets { get; private set; } = [];

    /// <summary>Its position in <see cref="AvailableTurrets"/>.</summary>
    public int index { get; private set; }

    /// <summary>Returns every turret to the pool before a snapshot is restored.</summary>
    public static void beforeSync()
    {
        while (AvailableTurrets.Count > 0) TurretPool.Instance.Required().remove(AvailableTurrets[0]);
    }

    public void Create() => upgrade.Init();

    public void Act()
    {
        if (!IsDeliberateTap || MoveRules.WhyNotTouch(this, isPlayer1: true) is not null) return;
        if (MoveRules.AreTurretPlacesSettled) TurretCellContextMenu.Instance.Required().Open(upgrade);
        else MenuSounds.Refusal();
    }

    /// <summary>Asks the turret to shoot at an obstacle or an enemy turret. Returns whether it will.</summary>
    public bool DestroyObstacle(ObstacleCell? cell) =>
        cell is not null && Owner.Get<Shooter>() is { } gun && gun.EnemyCategory.HasFlag(EnemyCategory.Simple)
        && gun.DestroyObstacle(cell.Owner);

    public void DontDestroyObstacle() => Owner.Get<Shooter>()?.DontDestroyObstacle();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        index = AvailableTurrets.Count;
        AvailableTurrets.Add(this);
        OnTurretCreated?.Invoke(this);
    }

    protected override void WhenDisabled()
    {
        AvailableTurrets.Remove(this);
        for (var i = 0; i < AvailableTurrets.Count; i++) AvailableTurrets[i].index = i;

        var isBattleClosing = !SceneDirector.Current.Root.Active;
        if (isBattleClosing) return;
        FreeTheCell();
        if (!isPlayer1 && AI.Instance is { } opponent) TellOfLoss(opponent);
    }

    protected override void WhenTapped()
    {
        if (IsWaitingForNetwork) return;
        if (RepairPowerUp.Instance is not { inUse: true } repair)
        {
            Act();
            return;
        }

        if (isPlayer1) Owner.Get<ObstacleDamageable>()?.repair();
        repair.Done(isUsed: isPlayer1);
    }

    private void FreeTheCell()
    {
        if (empty is null) return;
        empty.Owner.Active = true;
        (empty.damagePerSecondPlayer1, empty.damagePerSecondPlayer2) = (damagePerSecondPlayer1, damagePerSecondPlayer2);
    }

    private void TellOfLoss(AI opponent)
    {
        if (opponent.attackList.Remove(this))
        {
            opponent.attackCount -= upgrade.Level + 1;
            opponent.attackTimer = opponent.attackCooldown;
        }

        opponent.CheckFutureOnWaveSimple();
    }
}
