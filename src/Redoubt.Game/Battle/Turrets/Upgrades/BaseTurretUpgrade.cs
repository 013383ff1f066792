namespace Redoubt.Game;

/// <summary>A built turret's record, level and worth.</summary>
public abstract class BaseTurretUpgrade : Component
{
    private const float RefundShare = 0.75f;

    public byte Level;

    /// <summary>The price of each level.</summary>
    public int Value;

    public float CurrentRadius;
    public float AdditionalRadiusByRadar = 1;
    public float ExtraPowerRadius = 1;

    public static event Action<TurretCell>? OnTurretUpgraded;

    /// <summary>Known once the turret has been built.</summary>
    public TurretSO Turret { get => field.Required(nameof(Turret)); private set; }

    public TurretCell Cell => Owner.Require<TurretCell>();

    public bool IsAtLastLevel => Level + 1 >= Turret.UpgradesInfoList.Count;

    /// <summary>Three quarters of what was paid; against the computer, less for a damaged turret.</summary>
    public int SellValue
    {
        get
        {
            var value = (int)((Level + 1) * Value * RefundShare);
            if (!PlayMode.IsComputerDuel || Owner.Get<BaseDamageable>() is not { } body) return value;
            return (int)(body.CurrentHealth / body.Health * value);
        }
    }

    /// <summary>Makes a turret fresh from the pool one of a kind and a side, at level 0 and ready to be activated.</summary>
    public void Commission(TurretSO turret, bool isPlayer1)
    {
        var (cell, part) = (Cell, Owner.Require<ITurret>());
        (Turret, Value) = (turret, turret.Price);
        (cell.upgrade, cell.type) = (this, part.Type);
        cell.isPlayer1 = part.isPlayer1 = isPlayer1;
        if (AI.Instance is { } opponent) TurretParts.Paint(Owner, isPlayer1 ? opponent.matNoColor : opponent.matAddColor);
        cell.Create();
        (part as Shooter)?.Deploy();
    }

    /// <summary>Returns the turret to level 0.</summary>
    public virtual void Init() { }

    /// <summary>Raises the turret by one level.</summary>
    public virtual void Upgrade() => OnTurretUpgraded?.Invoke(Cell);

    public float GetRadius() => CurrentRadius * AdditionalRadiusByRadar * ExtraPowerRadius;
}
