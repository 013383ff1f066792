namespace Redoubt.Scenes;

/// <summary>What stands in the same place on every full screen of the menus.</summary>
public static class ScreenEdges
{
    public const float Margin = 24, BarHeight = 104;

    extension(ISceneNode screen)
    {
        public Button BackButton(Action onClick) =>
            screen.IconButton("Back", "icons/back", ButtonStyle.Teal, onClick).At(Anchor.TopLeft, Margin, -Margin)
                .Sized(BarHeight);

        /// <summary>A ribbon beside the back button, which leaves the other corner to the wallet.</summary>
        public Image ScreenTitle(string key) =>
            screen.Ribbon(key).At(Anchor.TopLeft, 2 * Margin + BarHeight, -18).Sized(620, 120);

        /// <summary>A row that gathers in one corner of the screen.</summary>
        public LineLayout CornerRow(string name, Vector2 corner) => screen.Row(name, Margin, corner with { Y = 0.5f })
            .Across(corner, BarHeight, corner.Y > 0 ? -Margin : Margin / 2, Margin);
    }
}
