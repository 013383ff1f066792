namespace Redoubt.Game;

/// <summary>The kind of ad that revenue is reported for.</summary>
public enum AdType { Rewarded, Inter }
