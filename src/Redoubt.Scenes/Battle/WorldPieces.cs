namespace Redoubt.Scenes;

/// <summary>Makes and places things in the world, where lengths are cells.</summary>
public static class WorldPieces
{
    /// <summary>A child that shows a sprite at its natural size; without one, the sprite is set later.</summary>
    public static SpriteView Sprite(this ISceneNode parent, string name, string? sprite) =>
        parent.Owner.Child(name).Add(new SpriteView { Sprite = sprite is null ? null : Sprites.Get(sprite) });

    extension<T>(T node) where T : ISceneNode
    {
        public T Placed(Vector2 position) => node.At(position.X, position.Y);

        public T On(Layer layer, int order = 0)
        {
            (node.Owner.Layer, node.Owner.Order) = (layer, order);
            return node;
        }

        public T Scaled(float factor)
        {
            node.Owner.SetScale(factor);
            return node;
        }

        /// <summary>Plays a timeline whenever the object is switched on.</summary>
        public T Playing(Action<Timeline> build)
        {
            node.Owner.Add(new Animator { Entry = "Play" }.WithState("Play", build));
            return node;
        }
    }
}
