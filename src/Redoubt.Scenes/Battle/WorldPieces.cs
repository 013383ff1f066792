namespace Redoubt.Scenes;

/// <summary>Makes and places things in the world, where lengths are cells.</summary>
public static class WorldPieces
{
    /// <summary>A child that shows a sprite at its natural size; without one, the sprite is set later.</summary>
    public static SpriteView Sprite(this ISceneNode parent, string name, string? sprite) =>
        parent.Owner.Child(name).Add(new SpriteView { Sprite = sprite is null ? null : Sprites.Get(sprite) });

    /// <summary>A square sprite, named after its art.</summary>
    public static SpriteView Decal(this SceneObject parent, string sprite, float size) =>
        parent.Decal(sprite[(sprite.IndexOf('/') + 1)..], sprite, Color.White, size);

    public static SpriteView Decal(this SceneObject parent, string name, string sprite, Color color, float size, int order = 0) =>
        parent.Sprite(name, sprite)
            .With(decal => (decal.Color, decal.Size, decal.Owner.Order) = (color, new Vector2(size), order));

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
