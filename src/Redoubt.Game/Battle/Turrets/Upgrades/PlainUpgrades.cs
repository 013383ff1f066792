namespace Redoubt.Game;

/// <summary>A cannon's upgrade that changes no stats.</summary>
public sealed class CannonUpgrade : BaseTurretUpgrade;

/// <summary>A machine gun's upgrade that changes no stats.</summary>
public sealed class MGUpgrade : BaseTurretUpgrade;

/// <summary>A sniper's upgrade that changes no stats.</summary>
public sealed class SniperUpgrade : BaseTurretUpgrade;
