namespace Redoubt.Scenes;

/// <summary>Places a piece and hands it back, so that calls chain. Lengths are canvas units and y points up.</summary>
public static class Placement
{
    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Puts the piece's centre at an offset from its parent's.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        /// <summary>
        /// Puts a point of the piece, such as its top left corner, at an offset from the same point of its parent.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.Hung(anchor, anchor, anchor, new Vector2(x, y));

        /// <summary>
        /// Puts the piece's centre at an offset from a point of its parent, so that it turns and scales in place.
        /// </summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) =>
            node.Hung(anchor, anchor, Anchor.Center, new Vector2(x, y));

        public T Sized(float side) => node.Sized(side, side);

        public T Sized(float width, float height)
        {
            node.Owner.Box.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            node.Owner.Box.Fill(new Insets(left, top, right, bottom));
            return node;
        }

        /// <summary>A strip as wide as the parent, less a margin at each end, hung from its top, centre or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            node.Owner.Box.Extra = new Vector2(-2 * margin, height);
            return node.Hung(anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f }, new Vector2(0, y));
        }

        /// <summary>A strip as tall as the parent, less a margin at each end, hung from its left, centre or right.</summary>
        public T Down(Vector2 anchor, float width, float x = 0, float margin = 0)
        {
            node.Owner.Box.Extra = new Vector2(width, -2 * margin);
            return node.Hung(anchor with { Y = 0 }, anchor with { Y = 1 }, anchor with { Y = 0.5f }, new Vector2(x, 0));
        }

        /// <summary>Covers a share of the parent, given in fractions from its bottom left corner.</summary>
        public T Spanning(float left, float bottom, float right, float top)
        {
            node.Owner.Box.Extra = Vector2.Zero;
            return node.Hung(new Vector2(left, bottom), new Vector2(right, top), Anchor.Center, Vector2.Zero);
        }

        /// <summary>Turns the piece anticlockwise.</summary>
        public T Turned(float degrees)
        {
            node.Owner.LocalRotation = degrees;
            return node;
        }

        public T Named(string name)
        {
            node.Owner.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Owner.Active = false;
            return node;
        }

        /// <summary>Sets the piece up, or fills it with children, without breaking the chain.</summary>
        public T With(Action<T> build)
        {
            build(node);
            return node;
        }

        private T Hung(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position)
        {
            var box = node.Owner.Box;
            (box.AnchorMin, box.AnchorMax, box.Pivot, box.Position) = (anchorMin, anchorMax, pivot, position);
            return node;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
