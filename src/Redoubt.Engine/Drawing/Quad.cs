namespace Redoubt.Engine;

/// <summary>
/// The one thing the host draws: four corners of a sprite, in order around the edge, wound either way.
/// A triangle repeats its last corner.
/// </summary>
public struct Quad
{
    public Sprite Sprite;
    public Material Material;

    /// <summary>Screen pixels per art unit at which the sprite is normally seen; brief scale animations are left out.</summary>
    public float Density;

    /// <summary>Nothing is drawn outside this part of the screen.</summary>
    public Rect Clip;

    public Corner A, B, C, D;

    /// <summary>Whether this is an upright rectangle that reaches over all of an area of the screen.</summary>
    public readonly bool Covers(Rect area) =>
        B.Position == new Vector2(C.Position.X, A.Position.Y) && D.Position == new Vector2(A.Position.X, C.Position.Y)
        && new Rect(A.Position, C.Position).Intersect(Clip).Intersect(area) == area;
}
