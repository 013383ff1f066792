/*
 * Shows one page at a time and moves on with each press, keeping the current page in step, where 0
 * means that none is shown yet. WhenStarted opens page 1 only while no try has been counted, and
 * otherwise removes the greeting. The press on the last page leads on to the anti-aircraft
 * tutorial.
 */
namespace Redoubt.Game;

/// <summary>The four pages that greet a player who has not yet tried the event. A press turns the page.</summary>
public sealed class WelcomeManager : Component
{
    private const string AntiAircraftGun = "Anti Aircraft Gun";

    private int step;

    public required SceneObject step1 { get; init; }
    public required SceneObject step2 { get; init; }
    public required SceneObject step3 { get; init; }
    public required SceneObject step4 { get; init; }
    public required Template AntiAirCraftTutorial { get; init; }

    private SceneObject[] Pages => [step1, step2, step3, step4];

    public void EnableAntiAirCraftTutorial()
    {
        var saved = SavedEvent.Record;
        if (GameStateManager.State.HangarTutorial2 || saved.EventAntiAirCraftTutorial) return;
        if (saved.HangarTurrets.ContainsKey(AntiAircraftGun)) AntiAirCraftTutorial.Instantiate();
        else EventAntiAirCraftTutorial.Conclude();
    }

    protected override void WhenStarted()
    {
        if (SavedEvent.Record.TryCount == 0) TurnTo(1);
        else Owner.Destroy();
    }

    protected override void WhenPointerDown()
    {
        if (step == 0) return;
        if (step == Pages.Length)
        {
            EnableAntiAirCraftTutorial();
            Owner.Destroy();
        }

        // After page 4 this turns to 5, which matches no panel, so the pages hide at once and a
        // further press cannot enter the tutorial branch again.
        TurnTo(step + 1);
    }

    private void TurnTo(int page)
    {
        step = page;
        foreach (var (index, panel) in Pages.Index()) panel.Active = index + 1 == page;
    }
}
