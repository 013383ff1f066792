namespace Redoubt.Game;

/// <summary>Turns its object clockwise, once a second, while it is enabled.</summary>
public sealed class Rotator : Component
{
    private Tween? anim;

    protected override void WhenEnabled() => anim = Owner.TweenRotation(-360, seconds: 1).From(0).Eased(Ease.Linear).Forever();

    protected override void WhenDisabled() => anim?.Stop();
}
