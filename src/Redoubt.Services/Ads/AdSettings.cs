using System.ComponentModel.DataAnnotations;

namespace Redoubt.Services;

/// <summary>The ad networks' credentials, and how their stand-ins behave.</summary>
public sealed class AdSettings
{
    /// <summary>The player lives where ads need consent.</summary>
    public bool ConsentRequired { get; set; }

    /// <summary>Puts a button that opens the general network's ad inspector on every screen.</summary>
    public bool InspectorButton { get; set; }

    [Range(0.0, 600.0)]
    public float LoadSeconds { get; set; }

    /// <summary>How long an interstitial stays before it can be closed.</summary>
    [Range(0.0, 600.0)]
    public float InterstitialSeconds { get; set; }

    /// <summary>How long a rewarded ad must be watched.</summary>
    [Range(0.0, 600.0)]
    public float RewardedSeconds { get; set; }

    /// <summary>What the general network says it pays for a watched ad, in millionths of a dollar.</summary>
    public int RevenueMicros { get; set; }

    public AdAccount General { get; set; } = new();

    public AdAccount Mediation { get; set; } = new();

    public AdAccount Further { get; set; } = new();

    public AdAccount Regional { get; set; } = new();
}

public sealed partial class Settings
{
    public AdSettings Ads { get; set; } = new();
}
