namespace Redoubt.Game;

/// <summary>Reuses short-lived objects, keeping a stack for each template that grows on demand.</summary>
public abstract class TemplatePool : Component
{
    private readonly Dictionary<string, Stack<SceneObject>> PoolDict = [];

    /// <summary>The object comes switched off, for the taker to place and activate.</summary>
    public SceneObject Pop(Template template) =>
        StackOf(template.Name).TryPop(out var reused) ? reused : template.Instantiate(Owner, active: false);

    /// <summary>Only for an object that came from <see cref="Pop"/>.</summary>
    public void Push(SceneObject go)
    {
        go.Active = false;
        StackOf(go.Name).Push(go);
    }

    private Stack<SceneObject> StackOf(string name) => PoolDict.TryGetValue(name, out var stack) ? stack : PoolDict[name] = [];
}
