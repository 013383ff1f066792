namespace Redoubt.Services;

/// <summary>The pieces of an ad that the game lays out by itself. The pictures are sprite names.</summary>
public sealed record NativeAd(string Headline, string Description, string CallToAction, string Image, string Icon);
