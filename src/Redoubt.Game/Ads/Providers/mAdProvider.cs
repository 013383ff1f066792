namespace Redoubt.Game;

/// <summary>One ad network as <see cref="AdManager"/> sees it. A provider raises that class's events.</summary>
public interface mAdProvider
{
    void init();

    void ShowInterstitial();

    /// <param name="onFinished">Told whether the reward was earned.</param>
    void ShowRewarded(Action<bool> onFinished);

    bool CanShowRewarded();

    bool CanShowInterstitial();

    /// <summary>Starts loading a rewarded ad, unless one is loaded or loading.</summary>
    void PrepareRewarded();

    /// <summary>Once per rendered frame.</summary>
    void Update();

    /// <summary>The network's own form where it needs one, else the privacy policy.</summary>
    void ShowPrivacyOptionsForm();
}
