namespace Redoubt.Game.AdSystem;

/// <summary>A provider's entry in the simpler list that the editor step fills. Nothing reads it at run time.</summary>
public sealed class AdConfiguration
{
    public string Name = "";
    public bool IsEnable = true;
    public List<PositionOverride> IndexOverride = [];
    public List<AdSpacePlacement> Spaces = [];
}

/// <summary>An audience: a platform, with or without the Islamic priorities.</summary>
public enum PriorityOverrideType { Android, Android_Islamic, Apple, Apple_Islamic }

/// <summary>A provider's position for one audience.</summary>
public sealed class PositionOverride
{
    public PriorityOverrideType type;
    public int index;
}

/// <summary>An ad space's placement, with its exceptions.</summary>
public sealed class AdSpacePlacement
{
    public string Name = "";
    public string placementID = "";
    public string placementIDTest = "";
    public List<AdSpaceOverride> overrides = [];
}

/// <summary>An ad space's placement for one audience.</summary>
public sealed class AdSpaceOverride
{
    public PriorityOverrideType type;
    public string placementID = "";
    public string placementIDTest = "";
}
