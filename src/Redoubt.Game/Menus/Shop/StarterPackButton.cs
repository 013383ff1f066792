namespace Redoubt.Game;

/// <summary>The shop's button for the starter pack, which is sold once.</summary>
public sealed class StarterPackButton : Component
{
    protected override void EachFrame()
    {
        if (GameStateManager.State.purchasedPacks.Contains(ProductIds.StarterPack)) Owner.Active = false;
    }
}
