namespace Redoubt.Scenes;

/// <summary>Makes its object swell and shrink gently, to draw the eye.</summary>
internal sealed class Beckon : Component
{
    protected override void WhenStarted() => Owner.TweenScale(1.07f, 0.8f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth).InRealTime();
}
