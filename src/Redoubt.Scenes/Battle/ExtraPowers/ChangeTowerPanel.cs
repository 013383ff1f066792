/*
 * Builds the dialog for swapping a turret: a ring of four choices on a canvas of its own, handed
 * to ChangeTowerExtraPowerDialog together with the effect of the swap. Choices start hidden, and
 * the dialog receives them in the order of Places.
 */
namespace Redoubt.Scenes;

/// <summary>The ring of turret kinds that opens round a turret about to be swapped.</summary>
public static class ChangeTowerPanel
{
    /// <summary>
    /// Neighbouring centres are 2 × 86 = 172 apart, which leaves 40 between buttons of 132.
    /// </summary>
    private const float Reach = 86, ItemSize = 132;

    // A level lists five kinds, one of which is the turret's own.
    private static Vector2[] Places => [new(-Reach, Reach), new(Reach, Reach), new(-Reach, -Reach), new(Reach, -Reach)];

    public static Template<ChangeTowerExtraPowerDialog> Template => new("ChangeTowerDialog", root =>
    {
        var panel = root.Canvas("Panel", CanvasOrder.Menu);
        // A point without size serves as the container, so moving it moves the whole ring. PopIn
        // sits on the inner area and leaves the container's own transform alone.
        var anchor = panel.Area("Anchor").At(0, 0).Sized(0);
        var ring = anchor.Area("Ring").With(area => area.Add(new PopIn()));
        ring.Picture("Shade", "effects/shadow").At(0, 0).Sized(460);
        ring.Picture("Arrows", "effects/boost-ring").At(0, 0).Sized(280).Tinted(Palette.LightGold).Owner.Add(new Spin(40));
        root.Add(new ChangeTowerExtraPowerDialog
        {
            _graphic = panel, _container = anchor, _items = [.. Places.Select(place => Item(ring, place))],
            _swapEffect = PowerEffects.Swap,
        });
    });

    private static ChangeTowerExtraPowerDialogItem Item(SceneObject ring, Vector2 place)
    {
        var button = ring.PictureButton("Choice", "ui/round-gold").At(place.X, place.Y).Sized(ItemSize).Hidden();
        var icon = button.Face.Slot("Icon").Spanning(0.1f, 0.15f, 0.9f, 0.95f);
        return button.Owner.Add(new ChangeTowerExtraPowerDialogItem { _btn = button, _img = icon });
    }
}
