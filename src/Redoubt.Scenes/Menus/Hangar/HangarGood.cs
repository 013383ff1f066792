namespace Redoubt.Scenes;

/// <summary>How a turret or power-up is presented, in whichever hangar sells it.</summary>
public sealed class HangarGood
{
    /// <summary>The name of its record.</summary>
    public required string Name { get; set; }
    public required HangarItemSO.BaseInfo Info { get; set; }

    /// <summary>One for each level. A power-up looks the same at all of them, and has none.</summary>
    public Sprite[] Pictures { get; set; } = [];

    /// <summary>The sub-upgrades under each level. A power-up has none.</summary>
    public HangarItemSO.BaseInfo[] Steps { get; set; } = [];

    public string DescriptionOf(int level) => (IsTurret: Steps.Length > 0, level) switch
    {
        (true, 0) => "HANGAR_FIRST_LEVEL_DESC",
        (true, _) => "HANGAR_NEXT_LEVEL_DESC",
        (false, 0) => Info.Description,
        (false, _) => "HANGAR_STRONGER_DESC",
    };
}
