namespace Redoubt.Game;

/// <summary>A kind of bullet, and its key in the bullet pool.</summary>
public enum BulletType { Simple, Sniper, Cannon, Rocket }
