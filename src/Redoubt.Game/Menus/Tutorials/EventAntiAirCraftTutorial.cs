namespace Redoubt.Game;

/// <summary>Shows the anti-aircraft gun to a player who meets it in a live event before the campaign has brought it.</summary>
public sealed class EventAntiAirCraftTutorial : HotSpotTutorial
{
    /// <summary>Marks the tutorial as done for this event, and makes the event's first offer.</summary>
    public static void Conclude()
    {
        SavedEvent.Record.EventAntiAirCraftTutorial = true;
        GameStateManager.Save();
        if (LiveOpsDataManager.Instance.Required().data.OfferPack) Pack.Instance?.Show(OfferpackSO.Instance.EventPacks.packs[0]);
    }

    public void HotSpot2_OnClick()
    {
        HideStep(2);
        Hangar.PressEventAirCraftBtn();
        Conclude();
        Owner.Destroy();
    }
}
