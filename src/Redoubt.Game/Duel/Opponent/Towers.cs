namespace Redoubt.Game;

/// <summary>The turret kinds the computer opponent builds, in the order of its turret list.</summary>
public enum Towers { Mg, Cannon, Sniper }
