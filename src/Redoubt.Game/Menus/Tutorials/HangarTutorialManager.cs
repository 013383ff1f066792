/*
 * Continues the base class's first step with two more hangar taps, then removes the overlay, saves
 * the tutorial as done and shows the starter pack if its shower exists.
 */
namespace Redoubt.Game;

/// <summary>Leads to the first purchase, after the first victory.</summary>
public sealed class HangarTutorialManager : HotSpotTutorial
{
    private const float SecondStepInView = -390;

    public void HotSpot2_OnClick() => Advance(2, () =>
    {
        Hangar.PressFirstUpgradeBtn();
        // Advance runs this action before ShowStep, so the container has moved by the time the
        // hand is placed for step 3.
        Hangar._subUpgradeContainer.Box.X = SecondStepInView;
    });

    public void HotSpot3_OnClick()
    {
        HideStep(3);
        Hangar.PressSecondSubUpgradeBtn();
        Finish();
    }

    private void Finish()
    {
        Owner.Destroy();
        GameStateManager.State.HangarTutorial = true;
        GameStateManager.Save();
        StarterPackShower.Instance?.showPack(0);
    }
}
