/*
 * Plays the plot points of the queued sequences one bubble at a time, and types out the labels
 * handed to it. Callers queue with AddSequence and then call Show, which starts Play or, with an
 * empty queue, clears IsPlaying. Play waits after each bubble for the static _skip, which the
 * bubble sets as it leaves. The typewriter works from EachFrame on a shared list of labels,
 * whether or not a story is playing.
 */
namespace Redoubt.Game;

/// <summary>Plays the queued conversations after a scene load, and runs the typewriter. Both go by real time.</summary>
public sealed class StorySequenceManager : Component
{
    private const float LeadInSeconds = 0.5f, SecondsPerLetter = 0.01f;
    private const string HiddenFrom = "<color=#00000000>", HiddenTo = "</color>";

    /// <summary>A story is playing, or a scene load that may bring one is under way.</summary>
    public static bool IsPlaying;

    /// <summary>No bubble is on screen, so the next may come.</summary>
    internal static bool _skip = true;

    private static List<Label> _txts = [];
    private static float t;

    public static StorySequenceManager? Instance { get => field.OrNull(); private set; }
    public static List<StorySequenceSO> Sequences { get; private set; } = [];
    public static int SequenceCount => Sequences.Count;

    public required Template<StorySequenceLevelPrefabManager> Bubble { get; init; }

    public static bool CanShowStory() =>
        !SceneManagerSO.Instance.GetCurrentSeasonInfo().DisableStory && GameFirebaseRemoteConfig.IsStoryEnable();

    public static void AddSequence(StorySequenceSO sequence) => Sequences.Add(sequence);

    public static void Show()
    {
        if (SequenceCount > 0) Instance.Required().ShowCo();
        else IsPlaying = false;
    }

    /// <summary>Reveals a text letter by letter. Joined, right-to-left scripts appear whole.</summary>
    public static void ApplyWritingEffect(Label text)
    {
        if (TextLocalizer.IsRightToLeft) return;
        text.Text = HiddenFrom + text.Text + HiddenTo;
        // A label rewritten while it is still being typed is already listed; a second entry would
        // type it at double speed.
        if (!_txts.Contains(text)) _txts.Add(text);
    }

    public void ShowCo() => Run(Play());

    protected override void WhenCreated()
    {
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void EachFrame()
    {
        // Makes up for long frames. With t at 0.005 and a frame of 0.02 seconds, t falls to
        // -0.015, so two letters are typed before it is back at 0.005.
        for (t -= Time.RealDelta; t <= 0; t += SecondsPerLetter) TypeLetters();
    }

    private static void TypeLetters()
    {
        foreach (var text in _txts)
        {
            if (text.IsAlive && RevealLetter(text)) continue;
            // A list must not change under a running foreach, so the pass ends with the removal
            // and later labels wait for the next step.
            _txts.Remove(text);
            return;
        }
    }

    private static bool RevealLetter(Label text)
    {
        var at = text.Text.IndexOf(HiddenFrom, StringComparison.Ordinal);
        if (at < 0 || text.Text.Length == at + HiddenFrom.Length + HiddenTo.Length) return false;
        // Moves the opening tag one character to the right: with B and C hidden after A, B becomes
        // visible and only C stays inside the tags. Once nothing is left between them, the test
        // above ends the typing.
        text.Text = text.Text.Remove(at, HiddenFrom.Length).Insert(at + 1, HiddenFrom);
        return true;
    }

    private IEnumerable<Wait> Play()
    {
        IsPlaying = true;
        yield return Wait.RealSeconds(LeadInSeconds);
        foreach (var plotPoint in Sequences.SelectMany(sequence => sequence._PlotPoints))
        {
            Bubble.Instantiate(Owner).Setup(plotPoint);
            // The flag is still true from before this bubble; left so, the wait would end at once
            // and the next bubble would come on top.
            _skip = false;
            yield return Wait.Until(() => _skip);
        }

        // Emptied after the last bubble, so that a later Show does not replay these conversations.
        Sequences = [];
        IsPlaying = false;
    }
}
