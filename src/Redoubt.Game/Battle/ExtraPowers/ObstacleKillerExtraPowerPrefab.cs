namespace Redoubt.Game;

/// <summary>Deals a fixed amount of damage to one obstacle.</summary>
public sealed class ObstacleKillerExtraPowerPrefab : ExtraPowerPrefabBase
{
    public required Template _strikeEffect { get; init; }

    public override void Init(ExtraPowerUIItem info)
    {
        base.Init(info);
        var _obstacles = SceneDirector.FindAll<ObstacleDamageable>();
        foreach (var obstacle in _obstacles)
        {
            // In a duel turrets are obstacles too, but the player's own are nothing to strike at.
            if (obstacle.Owner.Get<TurretCell>() is not { isPlayer1: true }) AddPointer(obstacle.Owner);
        }
    }

    public override void Act(SceneObject target)
    {
        var damage = Record.AbilityInfo.First(entry => entry.key == UpgradesInfo.KeyEnum.Damage).Value;
        _strikeEffect.InstantiateAt(target.Position);
        target.Require<ObstacleDamageable>().TakeDamage(damage, false, true);
        base.Act(target);
    }
}
