/*
 * Starts one endless tween when the component starts, moving the image's alpha between its
 * starting value and 40/255, about 0.16.
 */
namespace Redoubt.Game;

/// <summary>Makes its object's image pulse.</summary>
public sealed class ShineAnimation : Component
{
    private const float DimmestAlpha = 40 / 255f;
    private const float Seconds = 1;

    private Image img => Owner.Require<Image>();

    protected override void WhenStarted() =>
        img.TweenAlpha(DimmestAlpha, Seconds).Eased(Ease.OutCubic).Forever(Loop.BackAndForth);
}
