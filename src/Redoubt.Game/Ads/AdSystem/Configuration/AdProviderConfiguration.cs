namespace Redoubt.Game.AdSystem;

/// <summary>What the library knows about one provider.</summary>
public sealed class AdProviderConfiguration
{
    public string Name = "";
    public bool IsEnable = true;
    public PerPlatformConfiguration Android = new();
    public PerPlatformConfiguration Apple = new();

    public PerPlatformConfiguration Active => Android;

    public PerPlatformConfiguration GetActivePlatformConfiguration() => Active;

    public int GetPriority(bool IsIslamic) => IsIslamic ? Active.Priority_Islamic : Active.Priority;

    /// <summary>Empty when the provider does not serve the space.</summary>
    public string GetAdUnitIDForAdSpace(string space) => Active.Spaces.Find(entry => entry.AdSpace == space)?.placementID ?? "";
}

/// <summary>A provider's priorities, of which the larger is preferred, and its placements on one platform.</summary>
public sealed class PerPlatformConfiguration
{
    public int Priority;
    public int Priority_Islamic;
    public List<AdSpaceID> Spaces = [];
}

/// <summary>A provider's placement for one ad space.</summary>
public sealed class AdSpaceID
{
    public string AdSpace = "";
    public string placementID = "";
    public string placementIDTest = "";

    public string PlacementID { get => placementID; set => placementID = value; }
}
