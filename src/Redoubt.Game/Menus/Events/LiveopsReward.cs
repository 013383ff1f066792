namespace Redoubt.Game;

/// <summary>One entry of an event's star tier. Only an extra power needs a name.</summary>
public sealed class LiveopsReward
{
    public int count { get; set; }
    public LiveopsRewardType type { get; set; }
    public string? name { get; set; }

    public LiveopsReward WithCount(int newCount) => new() { count = newCount, type = type, name = name };
}
