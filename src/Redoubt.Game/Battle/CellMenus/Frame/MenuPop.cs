namespace Redoubt.Game;

/// <summary>The way the cell menus and the range circle grow into sight and shrink out of it.</summary>
internal static class MenuPop
{
    public const float Seconds = 0.2f;
    private const float OpeningScale = 0.7f;

    public static void In(SceneObject background, Vector2 fullScale, SceneObject graphic)
    {
        // It may still be closing: that must not hide it later, and its buttons refresh when they are switched on.
        background.StopTweens();
        graphic.Active = false;
        graphic.Active = true;
        background.TweenScale(fullScale, Seconds).From(OpeningScale).Eased(Ease.InOutQuad);
    }

    public static void Out(SceneObject background, Vector2 fullScale, SceneObject graphic)
    {
        background.StopTweens();
        background.TweenScale(0, Seconds).From(fullScale).Eased(Ease.InOutQuad).Then(() => graphic.Active = false);
    }
}
