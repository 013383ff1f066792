namespace Redoubt.Game;

/// <summary>A provider that, once its network has started, asks for whichever ads are missing at a steady pace.</summary>
/// <param name="PrepareDelay">Real seconds between two refreshes.</param>
public abstract class RefreshingAdProvider(float PrepareDelay)
{
    private float sinceRefresh;

    public bool isInit { get; private set; }

    public float PrepareCountdown => PrepareDelay - sinceRefresh;

    public abstract void PrepareRewarded();

    public void Update()
    {
        if (!isInit) return;
        sinceRefresh += Time.RealDelta;
        if (PrepareCountdown > 0) return;
        sinceRefresh = 0;
        PrepareBoth();
    }

    protected abstract void PrepareInterstitial();

    protected void StartServing()
    {
        isInit = true;
        PrepareBoth();
    }

    private void PrepareBoth()
    {
        PrepareInterstitial();
        PrepareRewarded();
    }
}
