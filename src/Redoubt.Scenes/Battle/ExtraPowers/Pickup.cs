/*
 * Defines the template that Obstacles passes as pwerupPrefab to the obstacle on a Tiles.Pickup
 * tile.
 */
namespace Redoubt.Scenes;

/// <summary>The bubble with an extra power in it that a marked crate lets go.</summary>
public static class Pickup
{
    public static Template<DroppablePowerup> Template => new("Pickup", root =>
    {
        root.Layer = Layers.Markers;
        root.Sounding("Star");
        root.Child("Trail").Add(new Trail { Color = Palette.Gold.WithAlpha(0.7f), Width = 0.3f, Seconds = 0.12f });
        var bubble = root.Child("Bubble");
        // The rays and the tweens below belong to the bubble, not the root, so growing and bobbing
        // leave the root's own position alone.
        bubble.Light("ui/rays", 2.4f, Palette.Gold).Owner.Add(new Spin(40));
        bubble.Decal("extras/bubble", 1.15f);
        // The icon view is created without a sprite and handed over as fill, next to the list of
        // powers.
        root.Add(new DroppablePowerup
        {
            powerups = ExtraPowerInfoListSO.Instance.ExtraPowers,
            fill = bubble.Child("Icon").Add(new SpriteView { Size = new Vector2(0.75f) }),
            anim = root.Add(new Animator().WithState(DroppablePowerup.IdleState, steps => steps
                .At(0, bubble.TweenScale(1, 0.45f).From(0).Eased(Ease.OutBack))
                .At(0, bubble.TweenY(0.25f, 0.6f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)))),
        });
    });
}
