namespace Redoubt.Scenes;

/// <summary>The scene that a run starts in. It holds the components that live for the whole run.</summary>
public static class FirstScene
{
    public static void Build(SceneObject root)
    {
        root.Hold(new CatchExceptionHandler());

        // Before anything that might ask for it: a game manager made on demand would have no battle template.
        root.Hold(new GameManager { Core = BattleRig.Core });

        // The clock before the saver, so that what a frame's ticks change is in that frame's write.
        root.Hold(new Tickmanager());
        root.Hold(new GameStateSaver());

        root.Hold(new FirebaseManager { WhenReady = StorePanel.Init });
        root.Hold(new GooglePlaySavedGameServiceManager());
        root.Hold(new AppsflyerManager());
        root.Hold(new FacebookManager());
        root.Hold(new LiveOpsDataManager());
        root.Hold(new CheckoutSheet());
        root.Hold(new PageNotice());
        root.Hold(new ResolutionManager());
        root.Hold(UpdateDialogs.Gate());
        StoryStage.Build(root);
        AdRig.Build(root);
        root.Hold(new Initializer { Loading = LoadingCover.Build(root) });
    }

    private static void Hold(this SceneObject root, Component component) => root.Child(component.GetType().Name).Add(component);
}
