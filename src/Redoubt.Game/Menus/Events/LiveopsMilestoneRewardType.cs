namespace Redoubt.Game;

/// <summary>What an entry of a milestone pays.</summary>
public enum LiveopsMilestoneRewardType { cash, ExtraPowerup }
