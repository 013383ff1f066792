using System.ComponentModel.DataAnnotations;

namespace Redoubt.Scenes;

/// <summary>A campaign season as the menu shows it: its card, what unlocks it, and its level map.</summary>
public sealed class SeasonLook
{
    public const string ResourceName = "LevelMaps";

    public static SeasonLook[] All => Resources.Load<SeasonLook[]>(ResourceName);

    /// <summary>Events and duels borrow the first season's look.</summary>
    public static SeasonLook Current => All.ElementAtOrDefault(GameManager.CurrentSeason) ?? All[0];

    /// <summary>A key of the "Main" table, as is <see cref="LockedMessage"/>.</summary>
    public required string Name { get; set; }
    public required Sprite Picture { get; set; }
    public required Sprite Map { get; set; }

    [Range(0, 60)]
    public int RequiredStars { get; set; }
    public string LockedMessage { get; set; } = "";

    /// <summary>The numbers of the levels that get a fiercer button.</summary>
    public int[] Bosses { get; set; } = [];

    /// <summary>The centres of the level buttons, from the map's top left corner.</summary>
    [Length(SceneManagerSO.LevelsPerSeason, SceneManagerSO.LevelsPerSeason)]
    public required Vector2[] Levels { get; set; }
}
