namespace Redoubt.Services;

/// <summary>What the review links need to know about the store apps.</summary>
public sealed class ReviewSettings
{
    /// <summary>The package identifier of the Bazaar store app; empty lets any app answer its links.</summary>
    public string BazaarPackage { get; set; } = "";
}

public sealed partial class Settings
{
    public ReviewSettings Review { get; set; } = new();
}
