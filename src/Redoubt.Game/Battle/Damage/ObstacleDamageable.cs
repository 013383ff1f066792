namespace Redoubt.Game;

/// <summary>
/// The health of an obstacle or, in a duel, of a turret. It keeps the account of damage that a snapshot stores.
/// </summary>
public sealed class ObstacleDamageable : BaseDamageable
{
    /// <summary>The player's half of a duel map begins at this height.</summary>
    private const float DividingLine = 0.5f;

    /// <summary>A pickup hidden inside, handed out once per live event.</summary>
    public Template? pwerupPrefab;

    /// <summary>The key under which the live event remembers that the pickup is gone.</summary>
    public string extraParameterIndex = "";

    public static List<ObstacleDamageable> allObstacles { get; private set; } = [];

    /// <summary>The damaged ones that still stand.</summary>
    public static List<IndexValue> changed { get; set; } = [];

    /// <summary>The <see cref="allIndex"/> of the destroyed ones.</summary>
    public static List<int> disabled { get; set; } = [];

    /// <summary>Its position in <see cref="allObstacles"/>.</summary>
    public int allIndex { get; private set; }

    public bool isTurret => Owner.Get<TurretCell>() is not null;

    // Not remembered, because a pooled turret may serve either side.
    public bool isTurretAndIsAI => Owner.Get<TurretCell>() is { isPlayer1: false };

    public override void TakeDamage(float damage, bool dontPlayParticle, bool isPlayer1)
    {
        base.TakeDamage(damage, dontPlayParticle, isPlayer1);
        if (isTurretAndIsAI && AI.Instance is { } opponent)
        {
            if (Owner.Position.Y < DividingLine) opponent.dmgEnemySide += damage;
            else opponent.dmgMySide += damage;
        }

        RecordHealth();
    }

    public override void destroy()
    {
        (MyObstacleCell ?? Owner.Require<ObstacleCell>()).destroy(isRestoring: false);
        if (isTurret)
        {
            Sound.Play("Arcade Creature Hit Pop 4");
            TurretPool.RemovedTurret?.Invoke();
        }

        DropPickup();
    }

    /// <summary>Brings it back whole.</summary>
    public void res()
    {
        Owner.Active = true;
        CurrentHealth = Health;
    }

    public void repair()
    {
        CurrentHealth = Health;
        setHealthbar();
        RepairPowerUp.Instance.Required().WrenchAnim.InstantiateAt(Owner.Position);
    }

    protected override void WhenCreated()
    {
        allIndex = allObstacles.Count;
        allObstacles.Add(this);
    }

    private void RecordHealth()
    {
        var entry = 0;
        while (entry < changed.Count && changed[entry].index != allIndex) entry++;
        var isListed = entry < changed.Count;

        // Judged by isDead, so that one destroyed with a sliver of health left does not come back with a snapshot.
        if (isDead)
        {
            disabled.Add(allIndex);
            if (isListed) changed.RemoveAt(entry);
        }
        else if (isListed)
        {
            changed[entry] = new IndexValue(allIndex, CurrentHealth);
        }
        else
        {
            changed.Add(new IndexValue(allIndex, CurrentHealth));
        }
    }

    private void DropPickup()
    {
        if (pwerupPrefab is null || GameStateManager.State.Event is not { } liveEvent) return;
        if (liveEvent.extraParameters.Contains(extraParameterIndex)) return;
        pwerupPrefab.InstantiateAt(Owner.Position);
        liveEvent.extraParameters.Add(extraParameterIndex);
        GameStateManager.Save();
    }
}
