namespace Redoubt.Scenes;

/// <summary>Springs its object up to full size whenever it is shown, also while the game stands still.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.7f, Seconds = 0.25f;

    private Tween? spring;

    protected override void WhenEnabled() =>
        spring = Owner.TweenScale(1, Seconds).From(StartScale).Eased(Ease.OutBack).InRealTime();

    protected override void WhenDisabled() => spring?.Stop();
}
