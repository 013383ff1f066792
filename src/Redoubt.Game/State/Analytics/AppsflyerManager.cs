/*
 * Sends ad revenue, first-purchase, level and tutorial events to the attribution service. The
 * component registers itself as Instance when created and stays across scene loads. On start it
 * initialises the service, begins the age check and then starts the service.
 */
using System.Globalization;

namespace Redoubt.Game;

/// <summary>Reports the marketing events to the attribution service, without advertising identifiers for a child.</summary>
public sealed class AppsflyerManager : Component
{
    private const int OldestChild = 12;

    public static AppsflyerManager? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Revenue is written with five decimals and a point, whatever the device's culture: 0.0123 is
    /// sent as 0.01230.
    /// </summary>
    public void LogAdRevenue(double revenue, string currency, AdType type) => Outside.Attribution.SendEvent(
        type == AdType.Inter ? "inter_ad_revenue_v26" : "rewarded_ad_revenue_v26",
        new Dictionary<string, string>
        {
            ["af_revenue"] = revenue.ToString("F5", CultureInfo.InvariantCulture),
            ["af_currency"] = currency,
        });

    /// <summary>To be called before the purchase is counted.</summary>
    public void LogFirstPurchase()
    {
        if (GameStateManager.State.PurchaseCount <= 0) SendEvent("first_purchase");
    }

    public void SendEvent(string name) => Outside.Attribution.SendEvent(name);

    public void SendFinishLevelEvent(int level)
    {
        if (level is 5 or 10 or 15 or 20) SendEvent($"finish_level_{level}");
    }

    public void SendFinishTutorial() => SendEvent("finish_tutorial");

    protected override void WhenCreated()
    {
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void WhenStarted()
    {
        Outside.Attribution.Initialise(Settings.Current.AttributionKey, appId: "");
        Run(CheckAge());
        Outside.Attribution.Start();
    }

    /// <summary>
    /// An age of 0 means none is stored yet, so the check waits frame by frame until there is one.
    /// An age of 12 disables the identifiers and 13 does not.
    /// </summary>
    private static IEnumerable<Wait> CheckAge()
    {
        while (GameStateManager.State.UserAge == 0) yield return Wait.Frame;
        if (GameStateManager.State.UserAge <= OldestChild) Outside.Attribution.DisableAdvertisingIdentifiers();
    }
}
