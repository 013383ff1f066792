/*
 * Builds the event button and connects it to an EventButton component, which receives the
 * countdown label, the lock's parts and the two colours each for face and glow. The component sits
 * on the outer area, and only the "Graphic" child below it is hidden, so the component stays
 * active while nothing is shown.
 */
namespace Redoubt.Scenes;

/// <summary>The main menu's event button: a glowing plaque with a countdown, hidden while no event runs.</summary>
public static class EventButtonView
{
    public static SceneObject EventButton(this ISceneNode parent)
    {
        var root = parent.Area("EventButton").Sized(380, ScreenEdges.BarHeight);
        var graphic = root.Area("Graphic").Stretched(0, -36, 0, 0).Hidden();
        var glow = graphic.Picture("Glow", "effects/glow").Stretched(-130, -110, -130, -110)
            .With(light => light.Fit = ImageFit.Stretch);
        var button = graphic.BlankButton("Event", ButtonStyle.Violet).Stretched().Clacking();
        button.Face.Icon("icons/event", 120).At(Anchor.Left, 16, 12).Turned(6);
        button.Face.Text("EVENT_BUTTON", TextStyle.Button).Spanning(0.36f, 0.56f, 0.95f, 0.94f);
        // Takes the heights from 0.23 to 0.55 of the face, just under the title, which starts at
        // 0.56.
        var clock = button.Face.Inset("Clock", dark: true).Spanning(0.37f, 0.23f, 0.94f, 0.55f);

        var time = clock.Label("Time", TextStyle.Tag with { Size = 32, Color = Palette.LightGold }).Stretched(10, 2, 10, 2);
        // Added after the time label, so the lock's plate lies over the countdown.
        var (lockedPlate, lockedText) = ContestLock.Over(clock);
        button.Clicked += root.Add(new EventButton
        {
            graphic = graphic, time = time,
            button = button.Face, bFrom = Color.Hex(0xd8d0f0), bTo = Color.White,
            glow = glow, gFrom = Palette.LightViolet.WithAlpha(0.3f), gTo = Palette.LightGold, _basicDialog = SharedDialogs.Basic,
            lockedPlate = lockedPlate, lockedText = lockedText,
        }).click;
        // Callers get the outer area, so they can place the button even while its graphic is
        // hidden.
        return root;
    }
}
