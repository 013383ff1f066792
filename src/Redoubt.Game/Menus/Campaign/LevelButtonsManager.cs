namespace Redoubt.Game;

/// <summary>Opens the completed levels of a map, and the one after them.</summary>
public sealed class LevelButtonsManager : Component
{
    public required LevelButton[] LevelButtons { get; init; }

    public void setLevelStar()
    {
        var stars = GameStateManager.CurrentSeason.LevelStars;
        for (var i = 0; i <= stars.Count && i < LevelButtons.Length; i++) LevelButtons[i].Init(stars.ElementAtOrDefault(i));
    }

    protected override void WhenCreated() => setLevelStar();
}
