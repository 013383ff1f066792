namespace Redoubt.Scenes;

/// <summary>The look that the cell menus share: round buttons on a ring, with the cell showing through its middle.</summary>
internal sealed class RingMenu
{
    public const float SeatSize = 128;

    // The band of the ring's art lies at this share of its width from the centre.
    private const float BandShare = 146f / 340;
    private const float TagDrop = 60;

    private readonly float radius;

    public RingMenu(SceneObject canvas, string name, float radius, bool drawsRing = true)
    {
        this.radius = radius;
        Root = canvas.Area(name).At(0, 0).Sized(0);
        Graphic = Root.Area("Graphic").Hidden();
        Group = Graphic.Add(new OpacityGroup());
        Background = Graphic.Area("Background");
        if (drawsRing) Background.Picture("Ring", "ui/cell-ring").Sized(radius / BandShare);
    }

    public SceneObject Root { get; }

    public SceneObject Graphic { get; }

    public SceneObject Background { get; }

    public OpacityGroup Group { get; }

    /// <summary>The room it needs between its centre and the edge of the screen.</summary>
    public float Reach => radius + SeatSize * 0.66f;

    /// <summary>A price on a small capsule at the foot of a button.</summary>
    public static Label Tag(ISceneNode face)
    {
        var tag = face.Pill("Tag").At(0, -TagDrop).Sized(112, 46);
        tag.Icon("icons/coin", 42).CenteredAt(Anchor.Left, 14, 1);
        return tag.Label("Price", TextStyle.Number with { Size = 31 }).With(price => ShowCoin(price, true));
    }

    /// <summary>A tag that holds a word instead of a price goes without its coin.</summary>
    public static void ShowCoin(Label price, bool isShown)
    {
        price.Owner.Parent.Required().Symbol.Owner.Active = isShown;
        price.Stretched(isShown ? 34 : 12, 2, 12, 5);
    }

    /// <summary>A shade over a round button that cannot be used.</summary>
    public static SceneObject Cover(ISceneNode face) =>
        face.Picture("Cover", "ui/disc").Stretched(5).Tinted(Palette.DeepSlate.WithAlpha(0.55f)).Hidden().Owner;

    /// <summary>One of several places evenly spread on the ring, clockwise from the top.</summary>
    public SceneObject Seat(string name, int place, int places)
    {
        var position = new Vector2(0, radius).Rotated(-360f * place / places);
        return Background.Area(name).At(position.X, position.Y).Sized(SeatSize);
    }
}
