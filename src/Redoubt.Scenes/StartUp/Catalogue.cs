namespace Redoubt.Scenes;

/// <summary>Everything that the rules ask for by name: scenes, templates and records, one line per feature.</summary>
public static class Catalogue
{
    public static void Register()
    {
        SceneDirector.Register(FirstScene.Name, FirstScene.Build);
        SceneDirector.Register(KitSheet.SceneName, KitSheet.Build);
    }
}
