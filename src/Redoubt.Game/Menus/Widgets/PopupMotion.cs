/*
 * Open shows the root before it grows the body, while Close shrinks the body and hides the root
 * only when the tween ends.
 */
namespace Redoubt.Game;

/// <summary>How a popup's body grows in and shrinks away.</summary>
internal static class PopupMotion
{
    private const float SmallScale = 0.3f, ShrinkSeconds = 0.2f;

    public static void Open(SceneObject root, SceneObject body, float seconds)
    {
        root.Active = true;
        // Ends a shrink still under way, so that two tweens do not drive the scale at once.
        body.StopTweens();
        body.TweenScale(1, seconds).From(SmallScale).Eased(Ease.InOutQuad);
    }

    public static void Close(SceneObject root, SceneObject body)
    {
        body.StopTweens();
        body.TweenScale(SmallScale, ShrinkSeconds).Eased(Ease.InOutQuad).Then(() => root.Active = false);
    }
}
