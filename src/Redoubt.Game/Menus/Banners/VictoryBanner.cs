/*
 * Pays a campaign or duel victory and handles the rewarded ad that pays its tokens a second time.
 * While enabled on duty, the base class runs Show on LevelManager.OnWon, and Show passes the stars
 * to Award, which updates the saved stars and then pays. ExtraReward shows an ad at once or waits
 * for one to load, and either way VideoFinished decides on the doubling. OK drops any pending wait
 * before it leaves the level.
 */
namespace Redoubt.Game;

/// <summary>The victory banner of campaign and duel levels: pays the rewards and offers an ad that doubles the tokens.</summary>
public sealed class VictoryBanner : VictoryBannerBase
{
    private const float HeightWithoutTokens = 375, DoubledScale = 1.3f, DoubledSeconds = 0.5f;

    private byte _star;
    /// <summary>
    /// The first flag is true exactly while OnRewardLoaded is subscribed; the second blocks further
    /// clicks until the ad reports back.
    /// </summary>
    private bool _isWaitingForLoadingVideo, _hasExtraRewardClicked;

    /// <summary>Raised when the rewards have been paid.</summary>
    public static event Action? OnVictoryBannerShowed;

    public required Label CompleteReward { get; init; }
    public required SceneObject TokenReward { get; init; }
    public required SceneObject RewardButton { get; init; }
    public required SceneObject Loading { get; init; }
    public required SceneObject ButtonLabel { get; init; }
    public required SceneObject _okBtn { get; init; }
    public required SceneObject _panel { get; init; }
    public required Template<BasicDialog> _basicDialog { get; init; }

    protected override bool IsOnDuty => !PlayMode.IsEvent;

    private static bool IsDuel => PlayMode.IsDuel;

    private static LevelConfigSO Level => LevelManager.Instance.Required().Config;

    public void ExtraReward()
    {
        if (_hasExtraRewardClicked) return;
        SetAdUnderWay(true);
        if (AdManager.CanShowRewarded())
        {
            ShowAd();
            return;
        }

        _isWaitingForLoadingVideo = true;
        // Subscribed before the request, so that a load reported during the call is still heard.
        AdManager.OnRewardedLoaded += OnRewardLoaded;
        AdManager.PrepareRewarded();
    }

    public void OK()
    {
        // Otherwise an ad that finishes loading after this click would still open.
        StopWaitingForAd();
        ReleaseCamera();
        if (_star != StarRating.Best) AdManager.ShowInterstitial();
        if (IsDuel) LoadSceneManager.Instance.Required().Load(DuelMenuManager.SceneName);
        else LoadSceneManager.Instance.Required().Load(SceneNames.Menu, IsWinStoryDue() ? Level.StorySequence?.Win : null);
    }

    protected override void Award(byte stars)
    {
        Sound.Play("Night 1");
        FirebaseManager.LogToCrashlytics("Victory");
        _star = stars;
        // A duel leaves the saved stars alone and counts as a first, improved win, so it is paid
        // in full.
        var (isFirstCompletion, isImproved) =
            IsDuel ? (true, true) : GameStateManager.UpdateStarList(GameManager.CurrentLevel, stars);
        Pay(VictoryPay.For(Level.Reward, stars, isFirstCompletion, isImproved, GameFirebaseRemoteConfig.GetLevelTokenRewardX()));
        GameStateManager.RemoveCurrentWaveState();
        OnVictoryBannerShowed?.Invoke();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed banner.
    /// </summary>
    protected override void WhenDestroyed() => StopWaitingForAd();

    /// <summary>
    /// Award has already updated the star list, hence the - 1: with 5 entries, index 4, the last
    /// one, still qualifies.
    /// </summary>
    private static bool IsWinStoryDue() =>
        StorySequenceManager.CanShowStory()
            && GameManager.CurrentLevel >= GameStateManager.CurrentSeason.LevelStars.Count - 1;

    private void Pay(VictoryPay pay)
    {
        CompleteReward.Text = $"+{pay.CompletionMoney}";
        ShowStarMoney(pay.StarMoney);
        GameManager.Instance.EarnMoney(pay.CompletionMoney + pay.StarMoney, RewardReason);

        TokenReward.Active = pay.Tokens is not null;
        if (pay.Tokens is { } tokens)
        {
            TokenRewardText.Text = $"+{tokens}";
            GameManager.Instance.EarnToken(tokens, RewardReason);
        }
        else
        {
            _okBtn.Box.X = 0;
            _panel.Box.Height = HeightWithoutTokens;
        }
    }

    private void SetAdUnderWay(bool isUnderWay)
    {
        _hasExtraRewardClicked = Loading.Active = isUnderWay;
        ButtonLabel.Active = !isUnderWay;
    }

    private void StopWaitingForAd()
    {
        if (!_isWaitingForLoadingVideo) return;
        _isWaitingForLoadingVideo = false;
        AdManager.OnRewardedLoaded -= OnRewardLoaded;
    }

    private void OnRewardLoaded()
    {
        StopWaitingForAd();
        ShowAd();
    }

    private void ShowAd() => AdManager.ShowRewarded("victory_token", VideoFinished);

    private void VideoFinished(bool isFinished)
    {
        // The ad can report back after the banner is gone.
        if (!IsAlive) return;
        SetAdUnderWay(false);
        if (isFinished) DoubleTokens();
        else _basicDialog.Tell("2X_BULLET_ONCLOSED_AD");
    }

    private void DoubleTokens()
    {
        // The first payment's formula again: if it gives 37, another 37 are paid and the label
        // shows the total, +74.
        var tokens = VictoryPay.TokensFor(Level.Reward, GameFirebaseRemoteConfig.GetLevelTokenRewardX());
        TokenRewardText.Owner.TweenScale(DoubledScale, DoubledSeconds).From(1).Repeated(2, Loop.BackAndForth);
        TokenRewardText.Text = $"+{2 * tokens}";
        GameManager.Instance.EarnToken(tokens, RewardReason);
        // VideoFinished has already cleared the click flag, so hiding the button is what keeps the
        // doubling to one.
        RewardButton.Active = false;
        _okBtn.Box.X = 0;
    }
}
