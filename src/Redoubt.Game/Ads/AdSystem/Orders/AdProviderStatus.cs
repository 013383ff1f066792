namespace Redoubt.Game.AdSystem;

/// <summary>How far an order has come.</summary>
public enum AdProviderStatus { Preparing, Loaded, Showing, Finished }
