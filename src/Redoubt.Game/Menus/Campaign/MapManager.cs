namespace Redoubt.Game;

/// <summary>Shows the level map of the current season.</summary>
public sealed class MapManager : Component
{
    /// <summary>By season number.</summary>
    public required SceneObject[] Maps { get; init; }

    public void Open()
    {
        Maps[GameManager.CurrentSeason].Active = true;
        Owner.Active = true;
    }

    // All of them, because the position may already have moved on to an event or a duel, which has no map.
    protected override void WhenDisabled()
    {
        foreach (var map in Maps) map.Active = false;
    }
}
