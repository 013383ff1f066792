namespace Redoubt.Game;

/// <summary>What an entry of a star tier pays.</summary>
public enum LiveopsRewardType { cash, token, ExtraPowerup }
