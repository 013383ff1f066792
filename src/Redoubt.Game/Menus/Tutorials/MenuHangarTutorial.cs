/*
 * Checks both overlays each time it is enabled; it saves nothing itself, so an overlay can come
 * again until its tutorial sets its own flag.
 */
namespace Redoubt.Game;

/// <summary>Starts a hangar tutorial when a level map opens at the right point of the campaign.</summary>
public sealed class MenuHangarTutorial : Component
{
    public required Template FirstOverlay { get; init; }
    public required Template SecondOverlay { get; init; }

    public void ShowTutorial1()
    {
        if (!GameStateManager.State.HangarTutorial && IsAt(season: 0, completed: 1)) FirstOverlay.Instantiate();
    }

    public void ShowTutorial2()
    {
        if (!GameStateManager.State.HangarTutorial2 && IsAt(season: 2, completed: 0)) SecondOverlay.Instantiate();
    }

    protected override void WhenEnabled()
    {
        ShowTutorial1();
        ShowTutorial2();
    }

    /// <summary>
    /// Both numbers must match exactly: in season 0 the first overlay comes with one entry in
    /// LevelStars, but not with none or two.
    /// </summary>
    private static bool IsAt(int season, int completed) =>
        GameManager.CurrentSeason == season && GameStateManager.CurrentSeason.LevelStars.Count == completed;
}
