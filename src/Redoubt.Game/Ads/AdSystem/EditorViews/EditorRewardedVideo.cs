/*
 * Turns button clicks into the events of a video ad while a timer fills the progress bar. Init
 * attaches the buttons and starts ITimer, which advances each frame and finally reveals the finish
 * message. The timer itself ends nothing: the ad stays until a button reports an outcome and
 * destroys it.
 */
using System.Globalization;

namespace Redoubt.Game.AdSystem;

/// <summary>Imitates a rewarded video, with a button for each way that one can end.</summary>
public class EditorRewardedVideo : EditorAdView
{
    /// <summary>In seconds of game time.</summary>
    public float duration;

    public Button btnOpenAd = null!, btnDone = null!, btnCancel = null!, btnFinish = null!, btnError = null!;
    public Image Prograss = null!;
    public Label txtTimer = null!;
    public SceneObject finishMessage = null!;

    private float curentTime;
    private float prograss;

    public event Action? OnClicked;

    public event Action? OnFinished;

    public event Action? OnClosed;

    public event Action? OnError;

    public FloatEvent OnPrograss { get; } = new();

    public bool isComplete => prograss >= 1;

    public virtual void Init(string placmentID)
    {
        PlacmentID = placmentID;
        btnOpenAd.Clicked += () =>
        {
            Log.Info("AddClicked");
            OnClicked?.Invoke();
        };
        btnError.Clicked += () => EndWith(OnError);
        // Cancelling counts as finished once the bar is full: with a duration of 5, a click at 2
        // seconds gives progress 0.4 and OnClosed.
        btnCancel.Clicked += () => EndWith(isComplete ? OnFinished : OnClosed);
        btnDone.Clicked += () => EndWith(OnFinished);
        btnFinish.Clicked += () => EndWith(OnFinished);
        Run(ITimer());
    }

    protected virtual IEnumerable<Wait> ITimer()
    {
        while (curentTime < duration)
        {
            // Shows at least two digits, so 3 appears as 03.
            txtTimer.Text = curentTime.ToString("0,0", CultureInfo.InvariantCulture);
            curentTime += Time.Delta;
            // The cap absorbs the last frame's overshoot, so progress ends at exactly 1.
            Prograss.Fill = prograss = MathF.Min(curentTime / duration, 1);
            OnPrograss.Invoke(prograss);
            yield return Wait.Frame;
        }

        finishMessage.Active = true;
    }
}
