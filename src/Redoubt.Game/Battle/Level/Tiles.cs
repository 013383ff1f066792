namespace Redoubt.Game;

/// <summary>The characters that a level's map is drawn in.</summary>
public static class Tiles
{
    public const char Plot = '.', Bare = ',', Scenery = '^', Water = '~';
    public const char Road = '#', Bridge = '=', Gate = 'E', LandingPad = 'L', Base = 'B';

    /// <summary>Two roads cross, and the north-south one passes above.</summary>
    public const char Overpass = '+';

    public const char Tree = 't', Rock = 'r', House = 'h', Crates = 'c', Pickup = '?';

    /// <summary>Stands for anything off the map.</summary>
    public const char Outskirts = ' ';

    public static bool IsRoad(char tile) => tile is Road or Bridge or Overpass or Gate or LandingPad;

    /// <summary>Whether a turret can stand there, now or once an obstacle is gone.</summary>
    public static bool IsBuildable(char tile) => tile is Plot or Tree or Rock or House or Crates or Pickup;

    /// <summary>Whether it only dresses the map, and takes no part in the battle.</summary>
    public static bool IsBackdrop(char tile) => tile is Bare or Scenery or Water;

    public static bool IsKnown(char tile) => tile is Base || IsRoad(tile) || IsBuildable(tile) || IsBackdrop(tile);
}
