namespace Redoubt.Game;

/// <summary>Opens the screens of a menu button.</summary>
public sealed class PrefabCreator : Component
{
    public required Template[] Prefabs { get; init; }

    public void Create()
    {
        foreach (var prefab in Prefabs) prefab.Instantiate();
    }
}
