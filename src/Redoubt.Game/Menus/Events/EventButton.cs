namespace Redoubt.Game;

/// <summary>The main menu's way into the live event: shown while it runs, counting down, and ending it when time is up.</summary>
public sealed class EventButton : Component
{
    private const float CheckSeconds = 0.5f, GlowSeconds = 1;

    private DateTime startOfEvent;
    private TimeSpan Duration;
    private long shownSeconds = -1;

    public required SceneObject graphic { get; init; }
    public required Image button { get; init; }
    public required Image glow { get; init; }
    public required Color bFrom { get; init; }
    public required Color bTo { get; init; }
    public required Color gFrom { get; init; }
    public required Color gTo { get; init; }
    public required Label time { get; init; }
    public required Template<BasicDialog> _basicDialog { get; init; }

    /// <summary>Shown while the campaign is not yet far enough for events, with a text that says how far.</summary>
    public required SceneObject lockedPlate { get; init; }
    public required Label lockedText { get; init; }

    private TimeSpan TimeLeft => startOfEvent + Duration - Time.UtcNow;

    public void Init()
    {
        var data = LiveOpsDataManager.Instance.Required().data;
        if (data.eventId == 0) return;
        GameStateManager.AddNewEvent();
        startOfEvent = DateTimeOffset.FromUnixTimeSeconds(data.startTimeEncoded).UtcDateTime;
        Duration = TimeSpan.FromSeconds(data.durationEncoded);

        // An event that was not taken up, since it began before the saved one, is neither shown nor ended here.
        graphic.Active = GameStateManager.State.Event?.index == data.eventId
            && !GameStateManager.State.CompletedEvents.Contains(data.eventId) && Time.UtcNow >= startOfEvent;
        if (graphic.Active && TimeLeft > TimeSpan.Zero) Animate();
        CheckTime();
    }

    public void click()
    {
        if (_basicDialog.CheckProgress()) LoadSceneManager.Instance.Required().Load(SceneNames.EventMenu);
    }

    protected override void WhenStarted()
    {
        lockedPlate.Active = !Notices.ContestsAreOpen;
        lockedText.SetLocalised(() => Notices.ContestsLockedText);
        GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += Init;
        Init();
    }

    protected override void WhenDestroyed() => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved -= Init;

    private static void Pulse(Image image, Color from, Color to) =>
        image.TweenColor(to, GlowSeconds).From(from).Eased(Ease.OutCubic).Forever(Loop.BackAndForth);

    private void Animate()
    {
        Tweens.CompleteAll();
        Owner.TweenPause(CheckSeconds).Forever(Loop.BackAndForth).OnPass(CheckTime);
        Pulse(button, bFrom, bTo);
        Pulse(glow, gFrom, gTo);
    }

    private void CheckTime()
    {
        if (!graphic.Active) return;
        var left = TimeLeft;
        if (left > TimeSpan.Zero)
        {
            ShowTime(left);
            return;
        }

        LiveOpsDataManager.Instance.Required().EndEvent();
        graphic.Active = false;
    }

    private void ShowTime(TimeSpan left)
    {
        if ((long)left.TotalSeconds == shownSeconds) return;
        shownSeconds = (long)left.TotalSeconds;
        time.Text = EventClock.Format(left);
    }
}
