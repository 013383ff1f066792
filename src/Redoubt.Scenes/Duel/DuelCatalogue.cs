namespace Redoubt.Scenes;

/// <summary>The duel's scenes, templates and records. The battle against the computer is registered with the levels.</summary>
public static class DuelCatalogue
{
    public static void Register()
    {
        SceneDirector.Register(DuelMenuManager.SceneName, DuelMenuScene.Build);
        SceneDirector.Register(NetworkDuelScene.Name, NetworkDuelScene.Build);
        Records.Register<DuelConfig>(DuelConfig.ResourceName);
        Records.Register(DuelOverlays.EnemySign);
        Resources.Register(RandomNames.ResourceName, () => File.ReadAllText(Content.PathOf("config/usernames.txt")).TrimEnd());
    }
}
