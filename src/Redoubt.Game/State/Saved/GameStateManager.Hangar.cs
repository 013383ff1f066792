namespace Redoubt.Game;

// What the player owns: the current season's hangar, and the extra powers.
public static partial class GameStateManager
{
    public static void BuyUpgrade(string turret)
    {
        FirebaseManager.LogToCrashlytics("turret upgrade " + turret);
        Change(() => CurrentSeason.HangarTurrets[turret].Add(0));
    }

    public static void BuySubUpgrade(string turret, int root)
    {
        FirebaseManager.LogToCrashlytics($"turret sub upgrade {turret}, {root}");
        Change(() => CurrentSeason.HangarTurrets[turret][root]++);
    }

    public static void BuyPowerUp(string powerUp)
    {
        FirebaseManager.LogToCrashlytics("powerup upgrade " + powerUp);
        Change(() => CurrentSeason.HangarPowerUps[powerUp]++);
    }

    public static void SellUpgrade(string turret) => Change(() => CurrentSeason.HangarTurrets[turret].RemoveAt(0));

    public static void SellSubUpgrade(string turret, int root) => Change(() => CurrentSeason.HangarTurrets[turret][root]--);

    public static void SellPowerUp(string powerUp) => Change(() => CurrentSeason.HangarPowerUps[powerUp]--);

    /// <summary>A power that has never been asked for starts with its default count. The caller saves.</summary>
    public static ExtraPowerInfo GetExtraPower(string name)
    {
        if (State.ExtraPowers.GetValueOrDefault(name) is { } owned) return owned;
        var power = ExtraPowerInfoListSO.Instance.GetPowerInfoFromName(name).Required(name);
        return State.ExtraPowers[name] = new ExtraPowerInfo { Count = power.DefaultCount };
    }

    /// <param name="count">Negative to use some up.</param>
    public static void AddExtraPower(string name, int count)
    {
        FirebaseManager.LogToCrashlytics("add extra power " + name);
        Change(() => GetExtraPower(name).Count += count);
    }
}
