using System.Diagnostics.CodeAnalysis;

namespace Redoubt.Game.AdSystem;

/// <summary>The library's configuration: which providers serve which ad spaces, and which of them is preferred.</summary>
public sealed partial class AdConfig
{
    public string TesTName = "";
    public List<AdProviderConfiguration> _configurations = [];

    public IReadOnlyList<AdProviderConfiguration> Configurations => _configurations;

    public AdProviderConfiguration? GetConfiguration(string providerName) =>
        _configurations.Find(configuration => configuration.Name == providerName);

    public bool tryGetConfiguration(string providerName, [NotNullWhen(true)] out AdProviderConfiguration? config) =>
        (config = GetConfiguration(providerName)) is not null;

    public int GetRemoteAdPriority(string providerName, bool IsIslamic) =>
        GetConfiguration(providerName)?.GetPriority(IsIslamic) ?? int.MaxValue;

    /// <summary>Every priority comes with the configuration, so there is never one to wait for.</summary>
    public bool HasRemoteAdPriorityBeenSet() => true;

    public bool CanShowAdSpace(string providerName, string adSpace) =>
        tryGetConfiguration(providerName, out var config)
        && config.IsEnable
        && config.Active.Spaces.Exists(entry => entry.AdSpace == adSpace);

    /// <param name="EnableProviders">Must name at least one enabled configuration.</param>
    public int maxPriority(IReadOnlySet<string> EnableProviders, bool IsIslamic) => _configurations
        .Where(config => config.IsEnable && EnableProviders.Contains(config.Name))
        .Max(config => config.GetPriority(IsIslamic));

    public void UpdatePriority(string name, int priority, int Priority_Islamic)
    {
        if (!tryGetConfiguration(name, out var config)) return;
        config.Apple.Priority = config.Android.Priority = priority;
        config.Apple.Priority_Islamic = config.Android.Priority_Islamic = Priority_Islamic;
    }
}
