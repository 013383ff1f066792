namespace Redoubt.Scenes;

/// <summary>What other pieces stand on. All but the ribbon fill their parent until they are placed.</summary>
public static class Surfaces
{
    extension(ISceneNode parent)
    {
        /// <summary>A picture that covers its parent at any aspect, losing what sticks out, and stops taps.</summary>
        public Image Backdrop(string sprite) =>
            parent.Area("Backdrop").Add(new Image { Sprite = Sprites.Get(sprite), Fit = ImageFit.Cover, CatchesTaps = true });

        /// <summary>Flat colour, or a blend up to <paramref name="top"/>.</summary>
        public Image Wash(string name, Color color, Color? top = null) =>
            parent.Area(name).Add(new Image { Color = color, TopColor = top });

        /// <summary>Dims what lies behind and stops taps.</summary>
        public Image Scrim() => parent.Wash("Scrim", Palette.Scrim).StoppingTaps();

        /// <summary>A riveted frame round parchment or slate. The frame is about 40 units wide.</summary>
        public Image Panel(string name, bool dark = false) =>
            parent.Surface(name, dark ? "ui/panel-dark" : "ui/panel").StoppingTaps();

        /// <summary>A raised tile.</summary>
        public Image Card(string name, bool dark = false) => parent.Surface(name, dark ? "ui/card-dark" : "ui/card");

        /// <summary>A sunken well.</summary>
        public Image Inset(string name, bool dark = false) => parent.Surface(name, dark ? "ui/inset-dark" : "ui/inset");

        /// <summary>A cloth title. Without a key its caption is left for the rules to fill in.</summary>
        public Image Ribbon(string? key, RibbonStyle style = RibbonStyle.Teal)
        {
            var ribbon = parent.Strip("Ribbon", $"ui/ribbon-{style.ToString().ToLowerInvariant()}").Sized(720, 124);
            ribbon.AddCaption(key, TextStyle.Title).Spanning(0, 0.24f, 1, 0.96f).Owner.Box.Margins = new Insets(90, 0);
            return ribbon;
        }

        internal Image Strip(string name, string sprite) =>
            parent.Area(name).Add(new StripImage { Sprite = Sprites.Get(sprite) });

        private Image Surface(string name, string sprite) => parent.Picture(name, sprite).Stretched();
    }

    public static T StoppingTaps<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesTaps = true;
        return graphic;
    }
}
