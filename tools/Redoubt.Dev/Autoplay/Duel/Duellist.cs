namespace Redoubt.Dev;

/// <summary>The bot's part in the fight between the two sides' guns: it repairs its own, and marks the opponent's.</summary>
internal sealed class Duellist(Hand hand, Scout scout)
{
    private const float RepairBelowShare = 0.5f;

    /// <summary>Once an enemy has come this share of its way, every gun is needed on the road.</summary>
    private const float DesperateAdvance = 0.8f;

    /// <summary>The opponent's turret that carries the player's mark, if one does.</summary>
    public static ObstacleCell? MarkedGun =>
        ObstaclePointer.isActive && ObstaclePointer.Cell?.Owner.Get<Shooter>() is not null ? ObstaclePointer.Cell : null;

    public static List<Shooter> GunsOf(bool isPlayer1) =>
    [
        .. TurretCell.AvailableTurrets.Select(turret => turret.Owner.Require<Shooter>()).Where(gun => gun.isPlayer1 == isPlayer1),
    ];

    public bool Act() => AI.Instance is { isAttack: true } && (Repair() || Mark());

    private static float HealthOf(Shooter gun) => gun.Owner.Require<ObstacleDamageable>().CurrentHealth;

    private static bool Reaches(Shooter gun, Shooter target) => Sapper.Reaches(gun, target.Owner.Position);

    private bool Repair()
    {
        if (RepairPowerUp.Instance is not { timer: 0 } wrench) return false;
        var patient = GunsOf(isPlayer1: true).Select(gun => gun.Owner.Require<ObstacleDamageable>())
            .FirstOrDefault(body => body.CurrentHealth < RepairBelowShare * body.Health);
        return patient is not null && hand.Tap(wrench.Owner) && hand.Tap(patient.Owner);
    }

    /// <summary>A tap on a new target moves the mark, and a tap on the old one takes it off.</summary>
    private bool Mark()
    {
        var (marked, wanted) = (MarkedGun?.Owner, scout.FurthestAdvance < DesperateAdvance ? BestTarget()?.Owner : null);
        return wanted != marked && hand.Tap(wanted ?? marked.Required());
    }

    /// <summary>Whichever falls soonest: of the guns that threaten its own, or else of those that only idle guns reach.</summary>
    private static Shooter? BestTarget()
    {
        var own = GunsOf(isPlayer1: true);
        return GunsOf(isPlayer1: false)
            .Select(target => (Gun: target, Fire: own.FindAll(gun => Reaches(gun, target)), IsThreat: IsBesieging(target)))
            .Where(target => target.Fire.Count > 0 && (target.IsThreat || !target.Fire.Exists(gun => gun.isEnemyInRange(1))))
            .OrderByDescending(target => target.IsThreat)
            .ThenBy(target => HealthOf(target.Gun) / Sapper.DamagePerSecond(target.Fire))
            .Select(target => target.Gun).FirstOrDefault();
    }

    private static bool IsBesieging(Shooter gun) => gun.Owner.Position.Y > 0 || gun._target?.Get<TurretCell>() is not null;
}
