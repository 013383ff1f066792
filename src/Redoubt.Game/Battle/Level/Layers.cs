namespace Redoubt.Game;

/// <summary>The drawing layers of a battle, from the ground up.</summary>
public static class Layers
{
    public static readonly Layer Ground = new(nameof(Ground), 0);

    /// <summary>Tracks, scorch marks and route arrows.</summary>
    public static readonly Layer Marks = new(nameof(Marks), 10);

    /// <summary>What lies on a cell for enemies to walk over, such as a mine.</summary>
    public static readonly Layer PowerUps = new(nameof(PowerUps), 20);

    public static readonly Layer Enemy = new(nameof(Enemy), 30);
    public static readonly Layer Bridge = new(nameof(Bridge), 40);
    public static readonly Layer EnemyBridge = new(nameof(EnemyBridge), 50);

    /// <summary>Obstacles, gates and bases.</summary>
    public static readonly Layer Buildings = new(nameof(Buildings), 60);

    public static readonly Layer Turrets = new(nameof(Turrets), 70);
    public static readonly Layer Bullets = new(nameof(Bullets), 80);
    public static readonly Layer Air = new(nameof(Air), 90);
    public static readonly Layer Effects = new(nameof(Effects), 100);
    public static readonly Layer HealthBars = new(nameof(HealthBars), 110);

    /// <summary>Range circles, targets, placement markers and floating texts.</summary>
    public static readonly Layer Markers = new(nameof(Markers), 120);

    public static readonly Layer Menus = new(nameof(Menus), 130);
}
