namespace Redoubt.Scenes;

/// <summary>
/// The answer to a tap that the tutorial's step does not want: the hand and the spotlight on its target jump, or, while
/// nothing is pointed at, the advice shown does.
/// </summary>
/// <param name="shownAdvice">The advice now on screen, if any.</param>
internal sealed class Nudge(Guide guide, Func<SceneObject?> shownAdvice)
{
    private const float HandGrowth = 1.35f, SpotlightGrowth = 1.2f, AdviceGrowth = 1.06f, Seconds = 0.12f;

    public void Play()
    {
        if (guide.Hand.Owner.Active)
        {
            Jump(guide.Hand.Owner, HandGrowth);
            if (guide.Dimmer.Hole is { Active: true } spotlight) Jump(spotlight, SpotlightGrowth);
        }
        else if (shownAdvice() is { } advice) Jump(advice, AdviceGrowth);
    }

    // There and back twice, in real time, because the step has stopped the battle.
    private static void Jump(SceneObject target, float growth)
    {
        target.StopTweens();
        target.TweenScale(growth, Seconds).From(1).Eased(Ease.OutQuad).Repeated(4, Loop.BackAndForth).InRealTime();
    }
}
