namespace Redoubt.Scenes;

/// <summary>The main menu's scene, and the records and templates of the hangar, the stories and the tutorials.</summary>
public static class MenuCatalogue
{
    public static void Register()
    {
        SceneDirector.Register(SceneNames.Menu, MenuScene.Build);
        HangarFile.Register();
        StoryCast.Register();
        Records.Register<SeasonLook[]>(SeasonLook.ResourceName);
        Records.Register<TrainingGround>(TrainingGround.ResourceName);
        Records.Register(HangarScreen.Mini, RateDialog.Template, CheckpointTutorial.Template);
    }
}
