namespace Redoubt.Scenes;

/// <summary>Sprites on a canvas.</summary>
public static class Pictures
{
    extension(ISceneNode parent)
    {
        /// <summary>A sprite at its own size. In a box of another shape it keeps its proportions, unless it is sliced.</summary>
        public Image Picture(string name, string sprite) => parent.Picture(name, Sprites.Get(sprite));

        public Image Picture(string name, Sprite sprite) => parent.Area(name)
            .Add(new Image { Sprite = sprite, Fit = sprite.Slice == default ? ImageFit.Contain : ImageFit.Stretch })
            .Sized(sprite.Size.X, sprite.Size.Y);

        /// <summary>A box for a sprite that the rules choose.</summary>
        public Image Slot(string name) => parent.Area(name).Add(new Image { Fit = ImageFit.Contain });

        public Image Icon(string sprite, float size = 72) => parent.Picture(Pieces.IconName, sprite).Sized(size);

        /// <summary>Twelve spokes that tick round while something is awaited.</summary>
        public Image Spinner() => parent.Picture("Spinner", "ui/spinner").With(wheel => wheel.Owner.Add(new Spin(360, step: 30)));

        /// <summary>A slowly turning burst of light, to stand behind a reward.</summary>
        public Image Rays(float size) =>
            parent.Picture("Rays", "ui/rays").Sized(size).Tinted(Palette.LightGold).With(rays => rays.Owner.Add(new Spin(18)));
    }
}
