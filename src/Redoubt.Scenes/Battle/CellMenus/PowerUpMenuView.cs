/*
 * Builds the ring of power-up buttons on a RingMenu, which supplies the root, the hidden graphic
 * and the seats. Each button's component is created with its seat and collected in seat order into
 * the list that the menu component receives.
 */
namespace Redoubt.Scenes;

/// <summary>The road cell's menu: the level's two power-ups.</summary>
internal static class PowerUpMenuView
{
    public static void Build(SceneObject canvas)
    {
        var ring = new RingMenu(canvas, "PowerUpMenu", radius: 120);
        ring.Root.Add(new PowerUpContextMenu
        {
            Graphic = ring.Graphic, myBackground = ring.Background, myCanvasGroup = ring.Group, _radius = ring.Reach,
            _btns = [.. Enumerable.Range(0, LevelConfigSO.PowerupCount).Select(place => PowerUpButton(ring, place))],
        });
    }

    private static PowerUpContextMenuBtn PowerUpButton(RingMenu ring, int place)
    {
        // Seats run clockwise from the top, so two places on this radius of 120 lie at (0, 120)
        // and (0, -120).
        var seat = ring.Seat($"Seat{place}", place, LevelConfigSO.PowerupCount);
        var button = seat.PictureButton("PowerUp", "ui/cell-socket");
        // The padlock has a socket of its own and hangs on the seat, not on the button's face, so
        // it can be shown independently of the button. It starts hidden, as does the cover.
        return seat.Add(new PowerUpContextMenuBtn
        {
            _btn = button,
            Picture = button.Face.Slot("Picture").Stretched(20),
            _disableCover = RingMenu.Cover(button.Face),
            _lockImg = seat.Picture("Lock", "ui/cell-socket").With(socket => socket.Icon("icons/lock", 66)).Hidden().Owner,
        });
    }
}
