namespace Redoubt.Game.AdSystem;

/// <summary>Whether a provider holds an ad in advance.</summary>
public enum AdPrecachingState { Unknown, NotPrecached, Precaching, Precached }
