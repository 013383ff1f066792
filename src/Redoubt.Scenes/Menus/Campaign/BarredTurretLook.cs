namespace Redoubt.Scenes;

/// <summary>Shows a turret of which the level allows no level at all as a mere shadow.</summary>
public sealed class BarredTurretLook(PopupAmmoItem item) : Component
{
    protected override void AfterFrame()
    {
        var isAllowed = item.allIndicatorImage[0].Sprite == item.activeSprite;
        item._image.Color = isAllowed ? Color.White : Color.Black.WithAlpha(0.3f);
        item._count.Active = isAllowed;
    }
}
