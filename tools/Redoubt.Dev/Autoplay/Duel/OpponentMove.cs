namespace Redoubt.Dev;

/// <summary>What the computer opponent can be seen to do.</summary>
public enum OpponentMove { Defends, Upgrades, Attacks, Marks, Sells, Repairs, Teleports }
