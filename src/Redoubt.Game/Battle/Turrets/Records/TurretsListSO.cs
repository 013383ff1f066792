/*
 * Loads the list by its resource name and finds a kind by exact name, giving null when none
 * matches.
 */
namespace Redoubt.Game;

/// <summary>Every kind of turret in the game.</summary>
public sealed class TurretsListSO
{
    public const string ResourceName = "TurretsListConfig";

    public static TurretsListSO Instance => Resources.Load<TurretsListSO>(ResourceName);

    public required TurretSO[] Turrets { get; set; }

    public TurretSO? GetTurretByName(string name) => Array.Find(Turrets, turret => turret.Name == name);
}
