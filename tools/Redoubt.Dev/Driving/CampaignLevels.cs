namespace Redoubt.Dev;

/// <summary>The campaign's level names in order, without their branches. It needs no run.</summary>
internal static class CampaignLevels
{
    public static List<string> All =>
    [
        .. BattleCatalogue.LevelNames.Where(name => name.StartsWith("Level-", StringComparison.Ordinal))
            .Select(RemoteConfigUtils.RemoveBranch).Distinct(),
    ];
}
