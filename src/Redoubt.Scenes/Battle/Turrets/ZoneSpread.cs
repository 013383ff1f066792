namespace Redoubt.Scenes;

/// <summary>Spreads a disc out over a turret's reach, and keeps it there when the reach changes.</summary>
public sealed class ZoneSpread(BaseTurretUpgrade turret, SpriteView disc) : Component
{
    private const float SpreadSeconds = 0.45f;

    protected override void WhenEnabled() => Owner.TweenScale(1, SpreadSeconds).From(0).Eased(Ease.OutBack);

    protected override void EachFrame() => disc.Size = new Vector2(2 * turret.GetRadius());
}
