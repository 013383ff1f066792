namespace Redoubt.Scenes;

/// <summary>
/// What every level-end banner is made of: an emblem over a ribbon over a panel, and people stepping in from the sides.
/// </summary>
internal sealed class BannerFrame
{
    public const float ButtonWidth = 360;

    private const float Width = 900, PanelTop = 100, RibbonRoom = 92, Margin = 60, Offstage = 640;

    private readonly Image scrim;
    private readonly SceneObject ribbon;
    private readonly List<SceneObject> people = [];
    private readonly List<SceneObject> latecomers = [];

    public BannerFrame(SceneObject root, string titleKey, RibbonStyle style, float height, bool dark)
    {
        Graphic = root.Canvas("Graphic", CanvasOrder.Dialog).Hidden();
        scrim = Graphic.Scrim();
        Backstage = Graphic.Area("Backstage");
        Emblem = Graphic.Area("Emblem").At(0, PanelTop + 190).Sized(0);
        Panel = Graphic.Panel("Panel", dark).At(0, PanelTop).Sized(Width, height).Owner;
        Panel.Box.Pivot = Anchor.Top;
        var cloth = Graphic.Ribbon(titleKey, style).At(0, PanelTop).Sized(Width + 100, 164);
        Title = cloth.Caption;
        Title.Size = 84;
        ribbon = cloth.Owner;
    }

    /// <summary>The ribbon's caption.</summary>
    public Label Title { get; }

    public SceneObject Graphic { get; }

    /// <summary>Between the scrim and the banner itself.</summary>
    public SceneObject Backstage { get; }

    public SceneObject Emblem { get; }

    /// <summary>Hangs from the ribbon, so that it can be shortened.</summary>
    public SceneObject Panel { get; }

    /// <summary>A sunken strip of the panel, <paramref name="below"/> units under the first.</summary>
    public Image Well(string name, float height, float below = 0, bool dark = false) =>
        Late(Panel.Inset(name, dark).Across(Anchor.Top, height, -RibbonRoom - below, Margin));

    /// <summary>A button that straddles the panel's lower edge.</summary>
    public Button Button(string name, string? key, ButtonStyle style, float x = 0, string? icon = null) =>
        Late(Panel.Button(name, key, style, icon: icon).CenteredAt(Anchor.Bottom, x, 14).Sized(ButtonWidth, 116));

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public void Person(string portrait, int side)
    {
        var person = Backstage.Picture("Person", portrait).CenteredAt(Anchor.Bottom, side * 700, 316).Owner;
        person.Scale = new Vector2(side, 1);
        people.Add(person);
    }

    public void Enter(Timeline timeline)
    {
        Graphic.Active = true;
        timeline.At(0, scrim.TweenAlpha(Palette.Scrim.A, 0.3f).From(0))
            .At(0, ribbon.TweenScale(1, 0.45f).From(new Vector2(0, 0.6f)).Eased(Ease.OutBack))
            .At(0.1f, Emblem.TweenScale(1, 0.5f).From(0).Eased(Ease.OutBack))
            .At(0.2f, Panel.TweenScale(1, 0.35f).From(new Vector2(1, 0)).Eased(Ease.OutBack));
        foreach (var person in people)
        {
            var x = person.Box.X;
            timeline.At(0.3f, person.TweenX(x, 0.5f).From(x + MathF.Sign(x) * Offstage * 1.5f).Eased(Ease.OutCubic));
        }

        foreach (var (index, piece) in latecomers.Index())
            timeline.At(0.45f + 0.1f * index, piece.TweenScale(1, 0.3f).From(0).Eased(Ease.OutBack));
    }

    private T Late<T>(T piece) where T : ISceneNode
    {
        latecomers.Add(piece.Owner);
        return piece;
    }
}
