namespace Redoubt.Scenes;

/// <summary>Small pieces that show a number or a share.</summary>
public static class Readouts
{
    extension(ISceneNode parent)
    {
        /// <summary>A dot on its parent's top right corner: red calls for attention, blue counts.</summary>
        public Image Badge(string text = "", bool blue = false)
        {
            var badge = parent.Strip("Badge", blue ? "ui/badge-blue" : "ui/badge-red")
                .CenteredAt(Anchor.TopRight, -12, -12).Sized(56);
            badge.AddCaption(null, TextStyle.Tag).Stretched(9, 4, 9, 4).Text = text;
            return badge;
        }

        /// <summary>A dark capsule with a steel rim.</summary>
        public Image Pill(string name) => parent.Strip(name, "ui/pill").Sized(260, 72);

        /// <summary>A pill with an amount, and an icon over its left end.</summary>
        public Image Counter(string name, string icon, string text = "")
        {
            var pill = parent.Pill(name);
            pill.Icon(icon).Down(Anchor.Left, 88, x: -14, margin: -8).Owner.Box.Y = 2;
            pill.AddCaption(null, TextStyle.Number).Stretched(78, 6, 26, 10).Text = text;
            return pill;
        }

        public Image ProgressBar(string name, Color color, float share = 1)
        {
            var track = parent.Picture(name, "ui/bar-track").Sized(360, 36);
            track.Picture(Pieces.BarName, "ui/bar-fill").Stretched(4).Tinted(color).Fill = share;
            return track;
        }
    }
}
