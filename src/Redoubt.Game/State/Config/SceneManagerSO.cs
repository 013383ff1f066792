using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>The seasons, the live-event variants and the duel, and how their levels are numbered and named.</summary>
public sealed class SceneManagerSO
{
    public const string ResourceName = "SeasonConfig";
    public const int LevelsPerSeason = 20;

    /// <summary>Where each level's record is found, under the level's name.</summary>
    public const string LevelRecords = "LevelConfig/";

    public static SceneManagerSO Instance => Resources.Load<SceneManagerSO>(ResourceName);

    [MinLength(1)]
    public required Season[] Seasons { get; set; }

    [MinLength(1)]
    public required Season[] Events { get; set; }

    public required Season Duel { get; set; }

    /// <summary>The overall number, from 1, of a season's level.</summary>
    public static int CampaignLevelNumber(int season, int level) => season * LevelsPerSeason + level + 1;

    public int GetCurrentLevelNumber() => CampaignLevelNumber(Math.Max(GameManager.CurrentSeason, 0), GameManager.CurrentLevel);

    /// <param name="withBranch">Adds the remote level branch, if the level has a record for it.</param>
    public string GetCurrentLevelName(bool withBranch = true)
    {
        var kind = GameManager.CurrentContentMode switch
        {
            ContentMode.Event => "Event",
            ContentMode.Duel => "Duel",
            _ => "Level",
        };
        var name = $"{kind}-{GetCurrentLevelNumber():000}";
        var branched = withBranch ? name + GameFirebaseRemoteConfig.GetLevelBranch() : name;
        return Resources.Exists(LevelRecords + branched) ? branched : name;
    }

    public Season GetCurrentSeasonInfo() => GameManager.CurrentContentMode switch
    {
        ContentMode.Event => Events[-GameManager.CurrentSeason - 1],
        ContentMode.Duel => Duel,
        _ => Seasons[GameManager.CurrentSeason],
    };

    /// <summary>What a season, a live event or the duel starts with.</summary>
    public sealed class Season
    {
        [Range(0, int.MaxValue)]
        public int InitMoney { get; set; }

        public required HangarConfigSO HangarConfig { get; set; }

        public bool DisableStory { get; set; }
    }
}
