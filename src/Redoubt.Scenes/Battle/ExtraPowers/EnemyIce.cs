namespace Redoubt.Scenes;

/// <summary>Draws a block of ice on each frozen enemy, and thaws it and the chill on the screen as the freeze runs out.</summary>
public sealed class EnemyIce(CellFreezeExtraPowerPrefab freeze, OpacityGroup chill) : Graphic
{
    private const float ThawTicks = 60, SizePerRadius = 2.2f, Margin = 0.25f;

    private readonly Sprite block = Sprites.Get("effects/ice");

    protected override void EachFrame() => chill.Opacity = Alpha = Math.Clamp(freeze._lifeTile / ThawTicks, 0, 1);

    protected override void Draw(DrawList list)
    {
        foreach (var enemy in EnemyECS.enemyList)
        {
            var size = EnemyECS.enemyProps[enemy.typeIndex].Radius * SizePerRadius + Margin;
            list.Add(block, Rect.Around(Owner.ToLocal(enemy.pos), new Vector2(size)), Color, Material);
        }
    }
}
