namespace Redoubt.Scenes;

/// <summary>
/// Tells the popup's turrets apart: one still to buy is faded, one not yet on sale or barred by the level is greyed under a
/// padlock, and only an owned one shows how many may be built.
/// </summary>
public sealed class BarredTurretLook(PopupAmmoItem item, SceneObject padlock) : Component
{
    private const float FadedAlpha = 0.55f, GreyedAlpha = 0.4f;

    protected override void AfterFrame()
    {
        var standing = item.Standing;
        var isLocked = standing is TurretStanding.Later or TurretStanding.Barred;
        item._image.Color = standing switch
        {
            TurretStanding.Owned => Color.White,
            TurretStanding.ForSale => Color.White.WithAlpha(FadedAlpha),
            _ => Color.White.WithAlpha(GreyedAlpha),
        };
        item._image.Material = isLocked ? Material.Greyscale : Material.Default;
        (item._count.Active, padlock.Active) = (standing == TurretStanding.Owned, isLocked);
    }
}
