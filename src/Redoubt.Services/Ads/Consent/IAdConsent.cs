namespace Redoubt.Services;

/// <summary>The consent service of the general ad network. Each callback is given an error message, or null.</summary>
public interface IAdConsent
{
    bool CanRequestAds { get; }

    bool IsPrivacyOptionsFormRequired { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated);

    void LoadAndShowFormIfRequired(Action<string?> onDismissed);

    void ShowPrivacyOptionsForm(Action<string?> onDismissed);
}

public static partial class Outside
{
    public static IAdConsent AdConsent { get => field ??= new LocalAdConsent(); set; }
}
