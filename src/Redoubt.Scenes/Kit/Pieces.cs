namespace Redoubt.Scenes;

/// <summary>Reaches into the pieces that the kit makes from several objects.</summary>
public static class Pieces
{
    internal const string FaceName = "Face", IconName = "Icon", CaptionName = "Caption", BarName = "Bar";

    extension(ISceneNode piece)
    {
        /// <summary>The picture of a button, tab or toggle. What is put under it moves with the press.</summary>
        public Image Face => piece.Part<Image>(FaceName);

        /// <summary>The text of a button, tab, ribbon, badge or counter.</summary>
        public Label Caption => piece.Part<Label>(CaptionName);

        /// <summary>The icon of a button, tab or counter.</summary>
        public Image Symbol => piece.Part<Image>(IconName);

        /// <summary>The part of a progress bar whose <see cref="Image.Fill"/> shows the progress.</summary>
        public Image Bar => piece.Part<Image>(BarName);

        private T Part<T>(string name) where T : Component =>
            (piece.Owner.FindChild(name) ?? piece.Owner.RequireChild($"{FaceName}/{name}")).Require<T>();
    }
}
