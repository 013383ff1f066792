namespace Redoubt.Scenes;

/// <summary>Everything that the rules ask for by name: scenes, templates and records, one line per feature.</summary>
public static class Catalogue
{
    public static void Register()
    {
        StateCatalogue.Register();
        MenuCatalogue.Register();
        ShopCatalogue.Register();
        PowerCatalogue.Register();
        TurretCatalogue.Register();
        BattleCatalogue.Register();
        AdLibraryTools.Register();
        DuelCatalogue.Register();
    }
}
