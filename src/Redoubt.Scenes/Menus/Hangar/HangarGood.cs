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

    /// <summary>The key of the text that says what each level after the first brings.</summary>
    public string Improvement { get; set; } = "HANGAR_NEXT_LEVEL_DESC";

    public string DescriptionOf(int level) =>
        level > 0 ? Improvement : Steps.Length > 0 ? "HANGAR_FIRST_LEVEL_DESC" : Info.Description;
}
