/*
 * Setup draws one level from its definition and the side's purchases, which come from the current
 * season for the player and from AiDict for the opponent. The purchases hold one entry per owned
 * level: the count of its sub-upgrades bought.
 */
namespace Redoubt.Game;

/// <summary>One turret level in an arsenal: locked, or with a pip for each of its sub-upgrades.</summary>
public sealed class ArsenalItem : Component
{
    public required Image sprite;
    public required SceneObject locked;
    public required SceneObject upgrades;
    public required Color activatedUpgrade;
    public required Color deactivatedUpgrade;

    public void Setup(HangarItemSO turret, int index, bool isPlayer1)
    {
        var level = turret.Upgrades[index];
        sprite.Sprite = level.Image;
        var hangar = isPlayer1 ? GameStateManager.CurrentSeason.HangarTurrets : Tickmanager.Instance.Required().AiDict;
        var purchases = hangar.GetValueOrDefault(turret.Turret) ?? [];
        // With purchases [3, 1], index 1 is open with one pip lit and index 2 is locked.
        locked.Active = index >= purchases.Count;
        if (locked.Active) return;

        foreach (var (step, pip) in upgrades.Children.Take(level.SubUpgrades.Length).Index())
        {
            pip.Active = true;
            pip.Require<Image>().Color = step < purchases[index] ? activatedUpgrade : deactivatedUpgrade;
        }
    }
}
