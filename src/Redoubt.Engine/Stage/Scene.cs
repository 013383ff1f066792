namespace Redoubt.Engine;

/// <summary>One screen's worth of objects, all under one root.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public SceneObject Root { get; } = new(name);
}
