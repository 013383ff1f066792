namespace Redoubt.Game;

/// <summary>The player's progress in one live event.</summary>
public sealed class LiveopsEvent : Season
{
    /// <summary>The event's id.</summary>
    public int index { get; set; }

    public int TryCount { get; set; }

    /// <summary>The index of the last milestone paid; -1 for none.</summary>
    public int lastMilestoneAchieved { get; set; } = -1;

    /// <summary>How much of the event's money becomes campaign money when it ends.</summary>
    public int PercentageExchangeMoney { get; set; } = 25;

    public int LastOfferPackMilestone { get; set; } = -1;

    public bool PackPurchased { get; set; }

    public bool EventAntiAirCraftTutorial { get; set; }

    /// <summary>Whether a victory with one, two and three stars has been reached.</summary>
    public bool[] isStarEarnedBefore
    {
        get;
        set => field = [.. Enumerable.Range(0, MostStars).Select(value.ElementAtOrDefault)];
    } = new bool[MostStars];

    /// <summary>The keys of the one-time drops already collected.</summary>
    public List<string> extraParameters { get; set; } = [];
}
