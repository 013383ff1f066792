namespace Redoubt.Scenes;

/// <summary>The scene, records and dialogs of the shop, the offers and the live events.</summary>
public static class ShopCatalogue
{
    public static void Register()
    {
        SceneDirector.Register(SceneNames.EventMenu, EventMenuScene.Build);
        Records.Register<OfferpackSO>(OfferpackSO.ResourceName);
        Records.Register(PurchaseDialog.Template, EventDialogs.Ended);
        Resources.Register(PurchaseSuccessfulDialog.NoAdIconName, () => Sprites.Get("icons/no-ads"));
    }
}
