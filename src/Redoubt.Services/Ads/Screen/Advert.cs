namespace Redoubt.Services;

/// <summary>The placeholder ad. An interstitial must be sat out; a rewarded ad may be left early, without its reward.</summary>
public sealed class Advert(AdFormat format, Action<bool> onClosed, Action? onClicked) : AdCover
{
    private readonly float duration =
        format == AdFormat.Rewarded ? Settings.Current.Ads.RewardedSeconds : Settings.Current.Ads.InterstitialSeconds;

    private float watched;

    public AdFormat Format => format;

    public float SecondsLeft => MathF.Max(0, duration - watched);

    public bool IsComplete => watched >= duration;

    public float Progress => IsComplete ? 1 : watched / duration;

    public bool CanClose => IsComplete || format == AdFormat.Rewarded;

    public void Play(float realSeconds) => watched += realSeconds;

    public void Click()
    {
        if (onClicked is not null) MainThread.Post(onClicked);
    }

    public void Close()
    {
        var wasCompleted = IsComplete;
        if (CanClose) Finish(() => onClosed(wasCompleted));
    }
}
