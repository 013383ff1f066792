/*
 * Builds the power-up slots and wires them to their rules. Build makes the bar and passes the
 * slots to PowerUpStatusUI; Slot makes one button with its pictures and a hidden confirm button,
 * all handed to a PowerUpTimer that answers the clicks. SlotView then follows that timer every
 * frame.
 */
namespace Redoubt.Scenes;

/// <summary>The two power-up slots in the bottom left corner.</summary>
public static class PowerUpSlots
{
    /// <summary>
    /// The slots are centred at 98 and 98 + 158 = 256, and BesideTheSlots puts its button at 98 + 2
    /// * 158 = 414. A third slot would land on that button.
    /// </summary>
    private const float Size = 156, FirstX = 98, Spacing = 158, Lift = 32;

    public static void Build(SceneObject hud)
    {
        var bar = hud.Area("PowerUps");
        // Each slot's place in this array equals the number it gets as myPowerNumberToSpawn, so
        // keep the two in the same order.
        bar.Add(new PowerUpStatusUI
        {
            _powerUpTimers = [Slot(bar, 0), Slot(bar, 1)], _rechargePowerupDialog = RechargeDialog.Template,
        });
    }

    /// <summary>Stands a button next to the two slots, as large as one at rest.</summary>
    public static Button BesideTheSlots(this Button button) =>
        button.CenteredAt(Anchor.BottomLeft, FirstX + 2 * Spacing, Lift + PowerUpTimer.RestHeight)
            .Sized(Size * PowerUpTimer.RestScale);

    private static PowerUpTimer Slot(SceneObject bar, int number)
    {
        // The stand has no size and only marks a point. The confirm button hangs from it and not
        // from the power button, so the resting scale set below doesn't shrink it.
        var stand = bar.Area($"Slot {number + 1}").CenteredAt(Anchor.BottomLeft, FirstX + number * Spacing, Lift).Sized(0);
        var button = stand.PictureButton("PowerUp", "ui/round-steel").At(0, PowerUpTimer.RestHeight).Sized(Size);
        button.Owner.SetScale(PowerUpTimer.RestScale);
        var confirm = stand.Button("Confirm", "POWER_UP_CONFIRM", ButtonStyle.Green, icon: "icons/check")
            .At(40, 200).Sized(260, 96).Hidden();
        confirm.Owner.Add(new PopIn());

        // The dial has to be made before the icon, which lies over it.
        var dial = button.CooldownDial();
        var underlay = button.Face.Slot("Underlay").OnRoundFace();
        // The initializer also creates the icon, the lock and the disarm badge, in the order
        // written, so moving these lines changes the order of the children on the button's face.
        // All of them exist before the timer is added.
        var slot = button.Owner.Add(new PowerUpTimer
        {
            myPowerNumberToSpawn = number,
            myRect = button.Owner,
            myButtonImage = button.Face,
            _activeImg = button.Face.Slot("Icon").OnRoundFace(),
            _timerImg = dial,
            lockImage = button.Face.Picture("Lock", "icons/lock").At(0, 8).Sized(76).Hidden().Owner,
            closeMePanel = button.Face.Picture("Disarm", "ui/round-red").CenteredAt(Anchor.TopRight, -22, -22).Sized(58)
                .With(badge => badge.Icon("icons/close").Spanning(0.2f, 0.25f, 0.8f, 0.85f)).Hidden().Owner,
            checkObject = confirm.Owner,
            unfulSprite = Sprites.Get("ui/round-steel"),
            lockSprite = Sprites.Get("ui/round-steel"),
            FulSprite = Sprites.Get("ui/round-green"),
            selectedSprite = Sprites.Get("ui/round-gold"),
        });
        button.Owner.Add(new SlotView(slot, underlay));
        button.Clicked += slot.NewOnClicked;
        confirm.Clicked += slot.DoExo;
        return slot;
    }
}
