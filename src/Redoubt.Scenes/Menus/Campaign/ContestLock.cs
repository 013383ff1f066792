namespace Redoubt.Scenes;

/// <summary>
/// The padlock plate that the event and duel buttons wear, with what opens them, until the campaign is far enough.
/// </summary>
internal static class ContestLock
{
    private const float HalfWay = 0.55f;

    /// <summary>A plate over the event button's clock, which matters little while the event cannot be joined.</summary>
    /// <returns>The plate, which the rules show while it applies, and its text, which they fill in.</returns>
    public static (SceneObject Plate, Label Text) Over(Image area)
    {
        var (plate, text) = Plate(area.Owner);
        plate.Stretched(-4, -2, -4, -2);
        return (plate.Owner, text);
    }

    /// <summary>A plate in the lower half of a lettered button, whose caption moves up while it shows.</summary>
    public static (SceneObject Plate, Label Text) Under(Button button)
    {
        var caption = button.Caption.Owner.Box;
        var (plate, text) = Plate(button.Face.Owner);
        plate.Spanning(0, 0.2f, 1, HalfWay).Owner.Box.Margins = caption.Margins with { Right = 14, Top = 2, Bottom = 2 };
        var (low, high) = (caption.AnchorMin, caption.AnchorMin with { Y = HalfWay - 0.04f });
        button.Owner.Add(new Follower(() => caption.AnchorMin = plate.Owner.Active ? high : low));
        return (plate.Owner, text);
    }

    private static (Image Plate, Label Text) Plate(SceneObject parent)
    {
        var plate = parent.Inset("Locked", dark: true);
        plate.Icon("icons/lock", 52).CenteredAt(Anchor.Left, 20, 4);
        return (plate, plate.Label("Text", TextStyle.Tag with { Size = 30, Color = Palette.LightGold }).Stretched(44, 4, 8, 4));
    }

    /// <summary>Keeps a layout in step with what the rules show.</summary>
    private sealed class Follower(Action follow) : Component
    {
        protected override void AfterFrame() => follow();
    }
}
