namespace Redoubt.Scenes;

/// <summary>
/// What every tutorial is made of: a dimmed screen with a spotlight, a pointing hand, and someone giving advice.
/// </summary>
public sealed class Guide
{
    private readonly string adviser;

    /// <param name="adviser">The name of a portrait.</param>
    public Guide(SceneObject root, string adviser, int order)
    {
        (Root, this.adviser) = (root.AsCanvas(order), adviser);
        Dimmer = Root.Area("Dimmer").Add(new CutOutUi
        {
            Sprite = Sprites.Get("ui/spotlight"), Color = Palette.Scrim.WithAlpha(0.6f), CatchesTaps = true,
            Hole = Root.Area("Spotlight").At(0, 0).Hidden(),
        });
        Hand = Root.Canvas("Pointer", order + 1).Area("Hand").At(0, 0).Sized(0).Hidden().Add(new HandTutorial());
        var glove = Hand.Picture("Glove", "ui/hand").At(20, -92).Owner;
        glove.Playing(poke =>
            poke.Append(glove.TweenY(-128, 0.45f).From(-96).Eased(Ease.InOutSine).Forever(Loop.BackAndForth).InRealTime()));
    }

    public SceneObject Root { get; }
    public CutOutImage Dimmer { get; }
    public HandTutorial Hand { get; }

    /// <summary>A hidden, invisible button that keeps itself, the spotlight and the hand on a widget while it is shown.</summary>
    public Button HotSpot(string name, Func<SceneObject?> findTarget)
    {
        var button = Root.Hotspot(name).At(0, 0).Sized(0).Hidden();
        button.Owner.Add(new Focus(this, () => findTarget()?.Box.Bounds, button.Owner));
        return button;
    }

    /// <summary>A hidden <see cref="HotSpot"/> that presses the button it lies on.</summary>
    public Button Relay(string name, Button target) =>
        HotSpot(name, () => target.Owner).With(relay => relay.Clicked += target.Click);

    /// <summary>The adviser with a speech bubble, hidden at first.</summary>
    public SceneObject Advice(string name, string key, Vector2 anchor, float x, float y)
    {
        var advice = Root.Area(name).CenteredAt(anchor, x, y).Sized(1040, 190).Hidden();
        advice.Add(new PopIn());
        var bubble = advice.Picture("Bubble", "ui/bubble").Stretched();
        bubble.Picture("Adviser", $"portraits/{adviser}").At(Anchor.BottomLeft, 14, 12).Sized(221, 272);
        bubble.Text(key, TextStyle.Body.AtStart).Stretched(250, 20, 44, 28);
        return advice;
    }
}
