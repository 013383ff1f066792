/*
 * Builds the ring menu of a turret under the given canvas and connects it to the
 * TurretCellContextMenu that answers its clicks. Build seats the two buttons, hands their parts to
 * the menu and to an UpgradeButton component, and subscribes the clicks last, because the handlers
 * are methods of the menu.
 */
namespace Redoubt.Scenes;

/// <summary>The turret menu: upgrade above the turret, sell below it.</summary>
internal static class TurretMenuView
{
    // The rules show the upgrade button at 1.3 times its size.
    private const float UpgradeScale = 1 / 1.3f;

    public static Color TooDear => Color.Hex(0xff7a6b);

    public static void Build(SceneObject canvas)
    {
        // A drawn ring would hide the edge of a short range.
        var ring = new RingMenu(canvas, "TurretMenu", radius: 126, drawsRing: false);
        var upgradeSeat = ring.Seat("UpgradeSeat", 0, 2);
        var upgrade = upgradeSeat.PictureButton("Upgrade", "ui/cell-socket").NeverGrey();
        // The menu gets the seat, not this button, as its rect, so a scale of 1.3 there and 0.77
        // here multiply to 1.
        upgrade.Owner.SetScale(UpgradeScale);
        var sell = ring.Seat("SellSeat", 1, 2).PictureButton("Sell", "ui/cell-socket");
        sell.Owner.SetScale(0.88f);
        sell.Face.Icon("icons/sell", 78).At(0, 6);

        var menu = ring.Root.Add(new TurretCellContextMenu
        {
            Graphic = ring.Graphic, myBackground = ring.Background, myCanvasGroup = ring.Group, _radius = ring.Reach,
            SellButoon = sell, RemoveTxt = RingMenu.Tag(sell.Face).Tinted(Palette.LightGreen),
            buyButtonRectTransform = upgradeSeat, myUpgradeButtonRect = upgradeSeat, turretDyingEffect = SaleEffect.Template,
        });
        var price = upgrade.Owner.Add(new UpgradeButton
        {
            myTurretCellContextMenu = menu, MyBtn = upgrade, myImage = upgrade.Face.Icon("icons/upgrade", 76).At(0, 6),
            MyTxt = RingMenu.Tag(upgrade.Face), noMoneyColor = TooDear,
            UpgradeSprite = Sprites.Get("icons/upgrade"), noMoneyArrow = Sprites.Get("icons/upgrade-grey"),
            lockSprite = Sprites.Get("icons/lock"),
        }).MyTxt;
        // The coin belongs to the price, so it goes whenever the button is Disabled and returns in
        // the other states.
        upgrade.StateChanged += state => RingMenu.ShowCoin(price, state != ControlState.Disabled);
        upgrade.Clicked += menu.ButtonUpgrade;
        sell.Clicked += menu.ButtonRemoveTurret;
    }
}
