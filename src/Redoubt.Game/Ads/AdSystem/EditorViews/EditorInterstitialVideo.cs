namespace Redoubt.Game.AdSystem;

/// <summary>Imitates an interstitial, which behaves no differently.</summary>
public sealed class EditorInterstitialVideo : EditorRewardedVideo;
