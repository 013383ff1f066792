namespace Redoubt.Game;

/// <summary>Reuses short-lived objects, keeping a stack for each template that grows on demand.</summary>
public sealed class PoolManager : Component
{
    private readonly Dictionary<string, Stack<SceneObject>> PoolDict = [];

    public static PoolManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The object comes switched off, for the taker to place and activate.</summary>
    public SceneObject Pop(Template template)
    {
        if (!PoolDict.TryGetValue(template.Name, out var waiting)) PoolDict[template.Name] = waiting = [];
        return waiting.TryPop(out var reused) ? reused : template.Instantiate(Owner, active: false);
    }

    /// <summary>Takes an object, places it and switches it on.</summary>
    public SceneObject Show(Template template, Vector2 position, float rotation = 0)
    {
        var shown = Pop(template);
        (shown.Position, shown.Rotation, shown.Active) = (position, rotation, true);
        return shown;
    }

    /// <summary>Only for an object that came from <see cref="Pop"/>.</summary>
    public void Push(SceneObject go)
    {
        go.Active = false;
        PoolDict[go.Name].Push(go);
    }

    protected override void WhenCreated() => Instance = this;
}
