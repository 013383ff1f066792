/*
 * Settles consent before the general ad network starts. init updates the consent state, which
 * leads to the form if one is required, and from there to StartNetwork. That applies the limits
 * for children, initialises the network and begins serving once the network answers. An error on
 * the way is logged and the start goes on, whereas a form that ends without an error but without
 * permission to request ads starts nothing.
 */
using System.Text;

namespace Redoubt.Game;

// Consent comes first; the network starts only afterwards.
public sealed partial class GoogleAdProvider
{
    private static IAdConsent Consent => Outside.AdConsent;

    public void init()
    {
        Network.RaisesEventsOnMainThread = true;
        // The comparison is strict: a player exactly at AgeOfConsent gives false, one a year
        // younger gives true.
        Consent.Update(GameStateManager.State.UserAge < AdManager.AgeOfConsent, error =>
        {
            if (error is null) Consent.LoadAndShowFormIfRequired(OnFormDismissed);
            else StartDespite(error);
        });
    }

    public void ShowPrivacyOptionsForm()
    {
        // Where no options form is required, the player is shown the privacy policy instead.
        if (!Consent.IsPrivacyOptionsFormRequired)
        {
            Outside.Browser.Open(PrivacyPolicy.Url);
            return;
        }

        Consent.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null) Log.Error($"Error showing privacy options form with error: {error}");
        });
    }

    private static string Describe(IReadOnlyDictionary<string, AdapterState> adapters)
    {
        var status = new StringBuilder("Ad network status:\n");
        foreach (var (name, state) in adapters)
            status.Append($"Adapter: {name} {(state == AdapterState.Ready ? "is initialized" : "not ready")}.\n");
        return status.ToString();
    }

    private void OnFormDismissed(string? error)
    {
        if (error is not null)
        {
            StartDespite(error);
        }
        else if (Consent.CanRequestAds)
        {
            Network.Partners.AHasUserConsent = true;
            Network.Partners.BConsentStatus = true;
            Network.Partners.CConsentMetadata["gdpr.consent"] = true;
            StartNetwork();
        }
    }

    private void StartDespite(string consentError)
    {
        // The exception only carries the report to the crash log; the error text itself goes to
        // the ordinary log.
        FirebaseManager.LogExceptionToCrashlytics(new AdmobFormErrorException());
        Log.Error(consentError);
        StartNetwork();
    }

    private void StartNetwork()
    {
        Network.RaisesEventsOnMainThread = true;
        // Set before Initialise, so that the network and its partners start with the age
        // restrictions in place.
        Network.Partners.AIsAgeRestrictedUser = Network.Partners.BDoNotTrack = AdManager.children;
        if (AdManager.children)
        {
            // The with expression changes these two settings and keeps the rest of the
            // configuration.
            Network.RequestConfiguration =
                Network.RequestConfiguration with { MaxContentRating = AdContentRating.G, IsChildDirected = true };
        }

        Network.Initialise(adapters =>
        {
            Log.Info(Describe(adapters));
            Network.Partners.AHasUserConsent = true;
            StartServing();
        });
    }
}
