namespace Redoubt.Scenes;

/// <summary>Invisible pieces that hold others. Each fills its parent until it is placed.</summary>
public static class Containers
{
    private const float Gap = 24;

    extension(ISceneNode parent)
    {
        public SceneObject Area(string name) => parent.Owner.Child(name);

        /// <summary>A child that covers the screen, at one of the <see cref="CanvasOrder"/> depths.</summary>
        public SceneObject Canvas(string name, int order) => parent.Area(name).AsCanvas(order);

        /// <summary>Lines its children up from left to right.</summary>
        /// <param name="measured">Whether labels take the width of their text.</param>
        public LineLayout Row(string name, float spacing = Gap, Vector2? align = null, bool measured = false) =>
            parent.Line(name, Axis.Horizontal, spacing, align, measured);

        /// <summary>Stacks its children from the top down.</summary>
        /// <param name="measured">Whether labels take the height of their text.</param>
        public LineLayout Column(string name, float spacing = Gap, Vector2? align = null, bool measured = false) =>
            parent.Line(name, Axis.Vertical, spacing, align, measured);

        public GridLayout Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = Gap) =>
            parent.Area(name).Add(new GridLayout
            {
                Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(spacing),
            });

        /// <summary>A row that scrolls sideways. Items go under its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollRow(string name, float spacing = Gap, float padding = Gap) =>
            Scrolling(parent.Area(name).Row("Content", spacing).Down(Anchor.Left, 0), Axis.Horizontal, padding);

        /// <summary>A column that scrolls. Items go under its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollColumn(string name, float spacing = Gap, float padding = Gap) =>
            Scrolling(parent.Area(name).Column("Content", spacing).Across(Anchor.Top, 0), Axis.Vertical, padding);

        private LineLayout Line(string name, Axis axis, float spacing, Vector2? align, bool measured) => parent.Area(name).Add(
            new LineLayout { Axis = axis, Spacing = spacing, Alignment = align ?? Anchor.Center, MeasuresChildren = measured });
    }

    /// <summary>Makes the object itself a canvas, as the root of a template often is.</summary>
    public static SceneObject AsCanvas(this SceneObject target, int order) => target.Add(new Canvas { Order = order }).Owner;

    private static ScrollView Scrolling(Layout content, Axis axis, float padding)
    {
        (content.FitsContent, content.Padding) = (true, new Insets(padding));
        var view = content.Owner.Parent!.Add(new ScrollView { Content = content.Owner, Axis = axis });
        var thumb = view.Picture("Thumb", "ui/bar-fill").Tinted(Palette.DarkSteel);
        thumb.Owner.Add(new ScrollThumb(view, thumb));
        return view;
    }
}
