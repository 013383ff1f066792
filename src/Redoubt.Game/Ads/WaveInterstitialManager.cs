namespace Redoubt.Game;

/// <summary>Keeps interstitials apart in time, and offers one every so many waves.</summary>
public sealed class WaveInterstitialManager : Component
{
    // Long enough ago for the first interstitial of a run to pass.
    private const float InitialTimer = 18000;
    private const string PromptFirst = "show";

    public required Template _dialog;

    /// <summary>Ended waves between two offers; 0 means none.</summary>
    public static int WaveInterval { get; private set; }

    /// <summary>Ended waves over all battles of the run.</summary>
    public static int WaveCount { get; private set; }

    /// <summary>The least real seconds between two interstitials.</summary>
    public static float TimeInterval { get; private set; }

    /// <summary>Real seconds since the last interstitial opened.</summary>
    public static float Timer { get; private set; } = InitialTimer;

    public static bool CheckTimer() => Timer > TimeInterval;

    public void Refresh()
    {
        WaveInterval = GameFirebaseRemoteConfig.GetInterstitialWaveInterval();
        TimeInterval = GameFirebaseRemoteConfig.GetInterstitialTimeInterval();
    }

    public void Show()
    {
        if (!PlayMode.InBattle) return;
        WaveCount++;
        if (WaveInterval == 0 || WaveCount % WaveInterval != 0 || !AdManager.CanShowInterstitial()) return;

        if (GameFirebaseRemoteConfig.CanShowInterstitialDialog() == PromptFirst && StorePanel.hasController)
            _dialog.Instantiate();
        else AdManager.ShowInterstitial();
    }

    protected override void WhenCreated()
    {
        Owner.KeepAcrossLoads();
        WaveSpawner.OnWaveEnded += Show;
        GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += Refresh;
        Refresh();
    }

    protected override void WhenStarted() => AdManager.OnInterstitialOpened += () => Timer = 0;

    protected override void EachFrame() => Timer += Time.RealDelta;
}
