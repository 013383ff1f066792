/*
 * Decides whether ads may be requested, from the settings, the player's age and a stored answer.
 * Update supplies the age, which is not stored, so it has to be called again in each run.
 */
namespace Redoubt.Services;

/// <summary>Asks once where the settings require it, and keeps the answer with the preferences. A child is never asked.</summary>
public sealed class LocalAdConsent : IAdConsent
{
    private const string AnswerKey = "ad-consent";
    private const string Granted = "granted";
    private const string Refused = "refused";

    private bool isUnderAge;

    /// <summary>
    /// Where the form is required, only a stored "granted" passes; otherwise the stored answer is
    /// ignored.
    /// </summary>
    public bool CanRequestAds => !IsPrivacyOptionsFormRequired || Answer == Granted;

    public bool IsPrivacyOptionsFormRequired => Settings.Current.Ads.ConsentRequired && !isUnderAge;

    private static string Answer => Preferences.Get(AnswerKey, "");

    public void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated)
    {
        isUnderAge = isUnderAgeOfConsent;
        MainThread.Post(() => onUpdated(null));
    }

    public void LoadAndShowFormIfRequired(Action<string?> onDismissed)
    {
        if (IsPrivacyOptionsFormRequired && Answer == "") ShowPrivacyOptionsForm(onDismissed);
        else MainThread.Post(() => onDismissed(null));
    }

    public void ShowPrivacyOptionsForm(Action<string?> onDismissed) => AdScreen.Present(new ConsentForm(consents =>
    {
        // The answer is stored before the callback runs, so a caller that checks CanRequestAds
        // there sees the new choice.
        Preferences.Set(AnswerKey, consents ? Granted : Refused);
        Preferences.Save();
        onDismissed(null);
    }));
}
