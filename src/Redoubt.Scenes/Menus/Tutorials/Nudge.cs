namespace Redoubt.Scenes;

/// <summary>
/// The answer to a tap that the tutorial's step does not want: the hand and the spotlight on its target jump, or, while
/// nothing is pointed at, the advice shown does.
/// </summary>
/// <param name="shownAdvice">The advice now on screen, if any.</param>
internal sealed class Nudge(Guide guide, Func<SceneObject?> shownAdvice)
{
    private const float HandGrowth = 1.35f, SpotlightGrowth = 1.2f, AdviceGrowth = 1.06f;

    public void Play()
    {
        if (guide.Hand.Owner.Active)
        {
            guide.Hand.Owner.JumpBy(HandGrowth);
            if (guide.Dimmer.Hole is { Active: true } spotlight) spotlight.JumpBy(SpotlightGrowth);
        }
        else if (shownAdvice() is { } advice) advice.JumpBy(AdviceGrowth);
    }
}
