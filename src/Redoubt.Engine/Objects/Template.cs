namespace Redoubt.Engine;

/// <summary>A named function that builds an object tree. No callback of the tree runs until the function has returned.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy under <paramref name="parent"/>, or at the top of the current scene.</summary>
    /// <param name="active">False leaves the copy switched off, as a pool wants it; true leaves it as it was built.</param>
    public SceneObject Instantiate(SceneObject? parent = null, bool active = true)
    {
        var copy = Build();
        copy.Active &= active;
        copy.MoveUnder(parent ?? SceneDirector.Current.Root);
        return copy;
    }

    /// <summary>Builds a copy in the current scene that is already in place when its first callback runs.</summary>
    public SceneObject InstantiateAt(Vector2 position, float rotation = 0)
    {
        var copy = Build();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        copy.MoveUnder(SceneDirector.Current.Root);
        return copy;
    }

    /// <summary>A copy that belongs to no scene yet.</summary>
    public SceneObject Build()
    {
        var copy = new SceneObject(Name);
        build(copy);
        return copy;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : Component
{
    public new T Instantiate(SceneObject? parent = null, bool active = true) => base.Instantiate(parent, active).Require<T>();

    public new T InstantiateAt(Vector2 position, float rotation = 0) => base.InstantiateAt(position, rotation).Require<T>();
}
