namespace Redoubt.Dev;

/// <summary>The terms on which the bot plays. Each target is played in a fresh run of the game.</summary>
/// <param name="Report">Told of each battle as it ends.</param>
public sealed record Outing(Tactics Tactics, DriverOptions Options, Action<BattleResult> Report)
{
    public int Rating { get; init; }

    /// <summary>The campaign level after whose first win a campaign stops; null plays it to the end.</summary>
    public string? Through { get; init; }

    /// <summary>Returns whether the bot won all that it should. A duel is a contest, so either result will do.</summary>
    public bool Play(string target) => target switch
    {
        "campaign" => CampaignRun.Play(this),
        "levels" => LevelRun.PlayAll(this),
        "event" => EventRun.PlayAll(this),
        _ when EventRun.Levels.Contains(target) => EventRun.Play(this, target),
        "duel" or DuelMenuManager.BattleSceneName => DuelRun.Play(this),
        _ => LevelRun.Play(this, target),
    };
}
