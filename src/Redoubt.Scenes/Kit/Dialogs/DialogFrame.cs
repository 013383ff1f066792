namespace Redoubt.Scenes;

/// <summary>The parts of a dialog: a panel with a ribbon on its top edge, over a scrim, on a canvas of its own.</summary>
public sealed class DialogFrame
{
    private const float Margin = 60, RibbonRoom = 96, RibbonInset = 100, WidestRibbon = 860, ButtonHeight = 104, ButtonGap = 20;

    private readonly Image ribbon;

    internal DialogFrame(SceneObject root, string? titleKey, Vector2 size, RibbonStyle style, bool dark)
    {
        Root = root;
        Scrim = root.Scrim();
        Window = root.Panel("Window", dark).At(0, -16).Sized(size.X, size.Y).Owner;
        Window.Add(new PopIn());
        Body = Window.Area("Body").Stretched(Margin, RibbonRoom, Margin, Margin);
        ribbon = Window.Ribbon(titleKey, style).CenteredAt(Anchor.Top, 0, -14);
        ribbon.Owner.Box.Width = MathF.Min(size.X - 2 * RibbonInset, WidestRibbon);
    }

    /// <summary>Shows and hides the whole dialog.</summary>
    public SceneObject Root { get; }

    public Image Scrim { get; }

    /// <summary>The panel and all that is on it.</summary>
    public SceneObject Window { get; }

    public Label Title => ribbon.Caption;

    /// <summary>The free room inside the frame.</summary>
    public SceneObject Body { get; }

    /// <summary>A row along the bottom. It takes its room from <see cref="Body"/> when it is first used.</summary>
    public LineLayout Buttons => field ??= AddButtonRow();

    /// <summary>Puts a round red button on the top right corner.</summary>
    public Button CloseButton(Action? onClick = null) =>
        Window.RoundButton("Close", "icons/close", ButtonStyle.Red, onClick).CenteredAt(Anchor.TopRight, -26, -26).Sized(104);

    /// <summary>For a dialog whose rules scale <see cref="Window"/> themselves.</summary>
    public DialogFrame WithoutPopIn()
    {
        Window.Require<PopIn>().Enabled = false;
        return this;
    }

    /// <summary>For a plain message.</summary>
    public DialogFrame WithoutRibbon()
    {
        ribbon.Hidden();
        Body.Box.Margins = Body.Box.Margins with { Top = Margin };
        return this;
    }

    private LineLayout AddButtonRow()
    {
        Body.Box.Margins = Body.Box.Margins with { Bottom = Margin + ButtonHeight + ButtonGap };
        return Window.Row("Buttons", spacing: 32).Across(Anchor.Bottom, ButtonHeight, Margin, Margin);
    }
}
