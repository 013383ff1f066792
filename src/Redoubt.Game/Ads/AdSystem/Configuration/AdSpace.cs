namespace Redoubt.Game.AdSystem;

/// <summary>A place or moment in a host game where an ad can go. The configuration names it by its member name.</summary>
public enum AdSpace
{
    None,
    Default,
    MOTD,
    CrossMultiplayer,
    CrossTier2,
    CrossTier5,
    VideoFuel,
    VideoFuelPrompted,
    VideoRPBoost,
    VideoCash,
    VideoStreakRescue,
    VideoSkipDelivery,
    VideoGold,
    NativeBanner,
    InterstitialBannerAfterRace,
    InterstitialBannerAfterPause,
    VideoForDoubledPrize,
    VideoForBonusDailyPrize,
    VideoForExtraCashPrize,
    PartDelivery,
    CarDelivery,
    PartnerTimedReward,
    Interstitial,
    Rewarded,
    Banner,
}
