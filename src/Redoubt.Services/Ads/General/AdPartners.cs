namespace Redoubt.Services;

/// <summary>The privacy switches of the three networks that the general network mediates.</summary>
public sealed class AdPartners
{
    public bool AHasUserConsent { get; set; }

    public bool AIsAgeRestrictedUser { get; set; }

    public bool BConsentStatus { get; set; }

    public bool BDoNotTrack { get; set; }

    public Dictionary<string, bool> CConsentMetadata { get; } = [];
}
