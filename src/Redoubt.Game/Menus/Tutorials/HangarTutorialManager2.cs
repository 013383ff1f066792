namespace Redoubt.Game;

/// <summary>Shows what the third season's hangar adds: the anti-aircraft gun and the third power-up.</summary>
public sealed class HangarTutorialManager2 : HotSpotTutorial
{
    public void HotSpot2_OnClick() => Advance(2, Hangar.PressAirCraftBtn);

    public void HotSpot3_OnClick() => Advance(3, Hangar.PressPoweupBtn);

    public void HotSpot4_OnClick()
    {
        Hangar.PressThirdUpgradeBtn();
        GameStateManager.State.HangarTutorial2 = true;
        GameStateManager.Save();
        Owner.Destroy();
    }
}
