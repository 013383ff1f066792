/*
 * Loads the list on the first read of Instance and keeps it for later reads. Load lays the remote
 * prices over the loaded ones, then subscribes, so a later retrieval changes the same shared
 * records that the bar and the powers read.
 */
namespace Redoubt.Game;

/// <summary>The extra powers in the order of the bar, at the prices that the remote configuration gives them.</summary>
public sealed class ExtraPowerInfoListSO
{
    public const string ResourceName = "ExtraPowers";

    private static ExtraPowerInfoListSO? loaded;

    public static ExtraPowerInfoListSO Instance => loaded ??= Load();

    public required List<ExtraPowerInfoSO> ExtraPowers { get; set; }
    public required Template<ExtraPowerPointer> ExtraPowerPointer { get; set; }

    public List<ExtraPowerInfoSO> GetExtraPowers() => ExtraPowers;

    public ExtraPowerInfoSO? GetPowerInfoFromName(string name) => ExtraPowers.Find(power => power.Name == name);

    public void SetRemoteConfig()
    {
        var prices = GameFirebaseRemoteConfig.GetExtraPower().SeasonConfig;
        foreach (var power in ExtraPowers)
        {
            // Price and currency change together, so one never stands beside the other's old
            // value. A power without a remote entry keeps both as they are.
            if (prices.TryGetValue(power.Name, out var remote)) (power.Price, power.PriceType) = (remote.Price, remote.PriceType);
        }
    }

    private static ExtraPowerInfoListSO Load()
    {
        var list = Resources.Load<ExtraPowerInfoListSO>(ResourceName);
        list.SetRemoteConfig();
        GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += list.SetRemoteConfig;
        return list;
    }
}
