/*
 * On creation the component activates the app at once if the social SDK is already initialised,
 * and otherwise initialises it and activates from the callback. Ad revenue goes out as an app
 * event that carries the amount as its value and the currency as a parameter.
 */
namespace Redoubt.Game;

/// <summary>Reports the app's activation and its ad revenue to the social network.</summary>
public sealed class FacebookManager : Component
{
    public static FacebookManager? Instance { get => field.OrNull(); private set; }

    public void LogAdRevenue(double revenue, string currency, AdType type) => Outside.Social.LogAppEvent(
        type == AdType.Inter ? "inter_ad_revenue" : "rewarded_ad_revenue",
        (float)revenue,
        new Dictionary<string, string> { ["currency"] = currency });

    protected override void WhenCreated()
    {
        Owner.KeepAcrossLoads();
        Instance = this;
        // The second callback stops game time while the SDK covers the game, and sets the scale to
        // 1 afterwards, whatever it was before.
        if (Outside.Social.IsInitialised) Outside.Social.ActivateApp();
        else Outside.Social.Initialise(OnInitialised, isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    private static void OnInitialised()
    {
        if (Outside.Social.IsInitialised) Outside.Social.ActivateApp();
        else Log.Error("Failed to Initialize the Facebook SDK");
    }
}
