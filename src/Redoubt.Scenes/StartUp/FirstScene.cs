namespace Redoubt.Scenes;

/// <summary>The scene that a run starts in. It holds the components that live for the whole run.</summary>
public static class FirstScene
{
    public const string Name = "FirstScene";

    public static void Build(SceneObject root)
    {
        root.Child("Tickmanager").Add(new Tickmanager());
    }
}
