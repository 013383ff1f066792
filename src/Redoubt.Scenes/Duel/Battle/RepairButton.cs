/*
 * Builds the repair button and wires it to a RepairPowerUp, which holds the cooldown and the armed
 * state. A click calls its Use method, while Look reads its state back each frame and dresses the
 * button to match. The Border and Wrench templates are handed to the power-up, which gets them as
 * templates rather than as finished objects.
 */
namespace Redoubt.Scenes;

/// <summary>The wrench beside the power-up slots, and what it shows on the field.</summary>
internal static class RepairButton
{
    private const string Icon = "powerups/icon-repair";

    private static Template Border => new("RepairBorder", root =>
    {
        root.Sprite("Ring", "effects/repair-border").Tinted(Palette.Gold).On(Layers.Markers).Scaled(1.25f);
        root.Add(new RotatorBorder());
    });

    private static Template Wrench => new("Wrench", root =>
    {
        var glow = root.Sprite("Glow", "effects/ring").Tinted(Palette.LightGreen).On(Layers.Effects);
        var wrench = root.Sprite("Tool", "effects/wrench").On(Layers.Markers).Turned(25);
        // The tool and the glow start together. Six swings of 0.14 s take 0.84 s, which is where
        // the shrinking is placed, so change both numbers together; the whole animation lasts 0.99
        // s.
        var anim = root.Add(new Animator()).WithState(WrenchAnimActivator.State, play => play
            .Append(wrench.Owner.TweenRotation(-35, 0.14f).Eased(Ease.InOutSine).Repeated(6, Loop.BackAndForth))
            .Join(glow.Owner.TweenScale(1.8f, 0.8f).From(0.5f))
            .Join(glow.TweenAlpha(0, 0.8f))
            .At(0.84f, wrench.Owner.TweenScale(0, 0.15f)));
        var activator = root.Add(new WrenchAnimActivator { anim = anim });
        // The callback is subscribed before the destruction, so it runs while the wrench object
        // still stands.
        anim.Ended += _ => activator.onEnd();
        anim.Ended += _ => root.Destroy();
    });

    public static void Build(SceneObject root)
    {
        var button = root.Canvas("RepairBar", CanvasOrder.Hud).PictureButton("Repair", "ui/round-steel").Clacking()
            .BesideTheSlots();
        var dial = button.CooldownDial();
        var icon = button.Face.Picture("Icon", Icon).OnRoundFace();
        var repair = button.Owner.Add(new RepairPowerUp
        {
            Coldown = DuelConfig.Instance.RepairCooldown, TimerImage = dial, activeImg = Sprites.Get(Icon),
            Border = Border, WrenchAnim = Wrench,
        });
        button.Owner.Add(new Look(repair, button.Face, icon));
        button.Clicked += repair.Use;
    }

    /// <summary>Dresses the button like a power-up slot: steel while it cools down, green when ready, gold while armed.</summary>
    private sealed class Look(RepairPowerUp repair, Image face, Image icon) : Component
    {
        protected override void EachFrame()
        {
            var isCooling = repair.timer > 0;
            // Cooling is tested first and wins over being armed: with a timer of 3 the face is
            // steel even if inUse is true.
            face.Sprite = Sprites.Get(isCooling ? "ui/round-steel" : repair.inUse ? "ui/round-gold" : "ui/round-green");
            icon.Color = isCooling ? Palette.DarkSteel : Color.White;
            repair.TimerImage.Enabled = isCooling;
        }
    }
}
