/*
 * Registers the start-up scenes, two config records and the shared dialogs under their names.
 * Launcher needs this done before it reads the records or loads a scene.
 */
namespace Redoubt.Scenes;

/// <summary>The scenes, records and dialogs that starting up and keeping the player's progress need.</summary>
public static class StateCatalogue
{
    public static void Register()
    {
        SceneDirector.Register(SceneNames.First, FirstScene.Build);
        SceneDirector.Register(SceneNames.Privacy, PrivacyScene.Build);
        SceneDirector.Register(SceneNames.SavedGameWait, SavedGameWaitScene.Build);
        SceneDirector.Register(SceneNames.FolderInUse, FolderInUseScene.Build);
        // This only stores how to read the file; Records.ReadConfig does the reading later.
        Records.Register<CoreConfigSO>(CoreConfigSO.ResourceName);
        Records.Register<SceneManagerSO>(SceneManagerSO.ResourceName);
        Records.Register(
            SharedDialogs.Basic, SharedDialogs.Name, SharedDialogs.OpenShop, SharedDialogs.Waiting, CloudOffer.Template);
    }
}
