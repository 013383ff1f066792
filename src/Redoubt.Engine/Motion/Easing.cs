/*
 * Maps progress through a pass, 0 to 1, to the share of the way that Tween.Show lerps by; each
 * curve starts at 0 and ends at 1.
 */
namespace Redoubt.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InOutCirc => t < 0.5f ? (1 - Arc(2 * t)) / 2 : (1 + Arc(2 - 2 * t)) / 2,
        Ease.OutBounce => Bounce(t),
        Ease.OutBack => Overshoot(t - 1),
        _ => t,
    };

    private static float Arc(float x) => MathF.Sqrt(MathF.Max(0, 1 - x * x));

    /// <summary>
    /// Peaks near 1.1 at about t = 0.58, so the value passes its target and comes back.
    /// </summary>
    private static float Overshoot(float x) => 1 + x * x * (2.7f * x + 1.7f);

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, halfLength) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        // At t = 0.5, x is 1.375, in the hop around 1.5, which gives 1 - 0.25 + 0.0156, about
        // 0.766.
        return 1 - halfLength * halfLength + (x - peak) * (x - peak);
    }
}
