/*
 * Replays a clip without end by building a new stage for each take and destroying the old one, so
 * nothing a script leaves behind reaches the next round. One round lasts the given seconds plus
 * the 0.3 s fade-out.
 */
namespace Redoubt.Scenes;

/// <summary>Plays a script on a fresh stage, over and over.</summary>
internal sealed class ClipLoop(float seconds, Action<ClipStage> script) : Component
{
    private const float FadeSeconds = 0.3f;

    protected override void WhenStarted() => Run(Repeat());

    private IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            var take = Owner.Area("Take").Add(new OpacityGroup());
            take.TweenOpacity(1, FadeSeconds).From(0);
            script(take.Owner.Add(new ClipStage()));
            yield return Wait.Seconds(seconds);
            take.TweenOpacity(0, FadeSeconds).Then(take.Owner.Destroy);
            yield return Wait.Seconds(FadeSeconds);
        }
    }
}
