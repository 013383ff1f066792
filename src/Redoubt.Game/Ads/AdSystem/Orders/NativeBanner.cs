namespace Redoubt.Game.AdSystem;

/// <summary>The pieces of an ad that the host lays out by itself.</summary>
public sealed record NativeBanner(
    Sprite Icon, Sprite landscapeBannerImage, string Title, string Description, string callToActionText);
