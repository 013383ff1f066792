namespace Redoubt.Game;

/// <summary>The rewards of one milestone, as parallel arrays.</summary>
public sealed class LiveopsMilestoneReward
{
    private const float RepeatDivisor = 10;

    public int[] count { get; set => field = value ?? []; } = [];
    public LiveopsMilestoneRewardType[] type { get; set => field = value ?? []; } = [];
    public string?[] name { get; set => field = value ?? []; } = [];

    /// <summary>What a money reward pays when its milestone is reached again in a later try.</summary>
    public static int RepeatMoney(int count) => (int)MathF.Round(count / RepeatDivisor, MidpointRounding.ToEven);

    public IEnumerable<LiveopsReward> Entries() => count.Select((amount, i) => new LiveopsReward
    {
        count = amount,
        type = type[i] == LiveopsMilestoneRewardType.cash ? LiveopsRewardType.cash : LiveopsRewardType.ExtraPowerup,
        name = name[i],
    });
}
