namespace Redoubt.Scenes;

/// <summary>Shows a turret of which the level allows no level at all greyed, under a padlock.</summary>
public sealed class BarredTurretLook(PopupAmmoItem item, SceneObject padlock) : Component
{
    protected override void AfterFrame()
    {
        var isAllowed = item.allIndicatorImage[0].Sprite == item.activeSprite;
        item._image.Color = isAllowed ? Color.White : Color.White.WithAlpha(0.4f);
        item._image.Material = isAllowed ? Material.Default : Material.Greyscale;
        (item._count.Active, padlock.Active) = (isAllowed, !isAllowed);
    }
}
