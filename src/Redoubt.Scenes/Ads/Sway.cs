namespace Redoubt.Scenes;

/// <summary>Rocks its object about its resting angle and lets it breathe, in real time.</summary>
internal sealed class Sway(float degrees, float pulse, float seconds) : Component
{
    protected override void WhenCreated()
    {
        var rest = Owner.LocalRotation;
        Owner.TweenValue(-1, 1, seconds, swing =>
        {
            Owner.LocalRotation = rest + swing * degrees;
            Owner.SetScale(1 + swing * pulse);
        }).Eased(Ease.InOutQuad).Forever(Loop.BackAndForth).InRealTime();
    }
}
