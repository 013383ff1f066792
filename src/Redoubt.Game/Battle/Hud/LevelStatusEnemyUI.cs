/*
 * Registers itself as the opponent's display on creation, and hides at the start unless the battle
 * is played on both sides.
 */
namespace Redoubt.Game;

/// <summary>Shows the opponent's base health and battle money.</summary>
public sealed class LevelStatusEnemyUI : SideStatus
{
    public static LevelStatusEnemyUI? Instance { get => field.OrNull(); private set; }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (!PlayMode.PlaysBothSides) Owner.Active = false;
    }
}
