namespace Redoubt.Services;

/// <summary>The two kinds of full-screen ad.</summary>
public enum AdFormat { Interstitial, Rewarded }
