namespace Redoubt.Game;

/// <summary>Shows the anti-aircraft gun to a player who meets it in a live event before the campaign has brought it.</summary>
public sealed class EventAntiAirCraftTutorial : HotSpotTutorial
{
    public void HotSpot2_OnClick()
    {
        HideStep(2);
        Hangar.PressEventAirCraftBtn();
        GameStateManager.State.Event.Required().EventAntiAirCraftTutorial = true;
        GameStateManager.Save();
        if (LiveOpsDataManager.Instance.Required().data.OfferPack) Pack.Instance?.Show(OfferpackSO.Instance.EventPacks.packs[0]);
        Owner.Destroy();
    }
}
