/*
 * Frames a face drawn larger than its opening, 165 by 202.5 for a side of 150, and clips it so
 * that only the head shows.
 */
namespace Redoubt.Scenes;

/// <summary>A character's head in a small frame.</summary>
internal static class Portraits
{
    public static Image Portrait(this ISceneNode parent, string sprite, float side)
    {
        var frame = parent.Card("Portrait").Sized(side);
        var opening = frame.Area("Opening").Stretched(10, 10, 10, 16).With(area => area.ClipsChildren = true);
        opening.Picture("Face", sprite).At(Anchor.Top, 0, side * 0.06f).Sized(side * 1.1f, side * 1.35f);
        return frame;
    }
}
