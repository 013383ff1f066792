namespace Redoubt.Game;

/// <summary>
/// A live event as the remote configuration defines it. The member names are its JSON keys; id 0 means no event.
/// </summary>
public sealed class LiveOpsData
{
    public string? branch { get; set; }

    /// <summary>Unix seconds.</summary>
    public long startTimeEncoded { get; set; }

    /// <summary>Seconds.</summary>
    public int durationEncoded { get; set; }

    public int eventId { get; set; }
    public int HangarIndex { get; set; }
    public int LevelIndex { get; set; }

    /// <summary>Tokens, for a further try after one without three stars.</summary>
    public int EnteranceFee { get; set; }

    public List<LiveopsReward> rewards1Star { get; set => field = value ?? []; } = [];
    public List<LiveopsReward> rewards2Star { get; set => field = value ?? []; } = [];
    public List<LiveopsReward> rewards3Star { get; set => field = value ?? []; } = [];

    /// <summary>The waves, counted from 1, at whose end a milestone is reached.</summary>
    public List<int> milestones { get; set => field = value ?? []; } = [];

    public List<LiveopsMilestoneReward> milestonesRewards { get; set => field = value ?? []; } = [];
    public bool saveWave { get; set; }
    public int PercentageExchangeMoney { get; set; } = 25;
    public bool OfferPack { get; set; }

    public string SceneName() => $"Event-{LevelIndex + 1:000}";

    public List<LiveopsReward> Tier(int stars) => stars switch { 1 => rewards1Star, 2 => rewards2Star, _ => rewards3Star };
}
