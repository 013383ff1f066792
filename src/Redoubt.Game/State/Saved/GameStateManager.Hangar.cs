/*
 * Records upgrades bought and sold in CurrentSeason, so the content mode decides whose hangar
 * changes. Each change also asks for a save; money is not touched here.
 */
namespace Redoubt.Game;

// What the player owns in the current season's hangar. The extra powers are counted by ExtraPowerStock.
public static partial class GameStateManager
{
    /// <summary>
    /// The new root starts with no sub-upgrades: [2, 1] becomes [2, 1, 0].
    /// </summary>
    public static void BuyUpgrade(string turret)
    {
        FirebaseManager.LogToCrashlytics("turret upgrade " + turret);
        Change(() => CurrentSeason.HangarTurrets[turret].Add(0));
    }

    /// <summary>
    /// The root is an index into the turret's list and must already be bought, or this throws.
    /// </summary>
    public static void BuySubUpgrade(string turret, int root)
    {
        FirebaseManager.LogToCrashlytics($"turret sub upgrade {turret}, {root}");
        Change(() => CurrentSeason.HangarTurrets[turret][root]++);
    }

    /// <summary>
    /// Throws for a power-up that Season.Stock has not entered.
    /// </summary>
    public static void BuyPowerUp(string powerUp)
    {
        FirebaseManager.LogToCrashlytics("powerup upgrade " + powerUp);
        Change(() => CurrentSeason.HangarPowerUps[powerUp]++);
    }

    public static void SellUpgrade(string turret) => Change(() => CurrentSeason.HangarTurrets[turret].RemoveAt(0));

    public static void SellSubUpgrade(string turret, int root) => Change(() => CurrentSeason.HangarTurrets[turret][root]--);

    public static void SellPowerUp(string powerUp) => Change(() => CurrentSeason.HangarPowerUps[powerUp]--);
}
