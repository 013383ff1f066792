namespace Redoubt.Game;

/// <summary>Keeps interface objects that come and go, under a box that covers the screen.</summary>
public sealed class UiPoolManager : Component
{
    private readonly Dictionary<string, Stack<SceneObject>> PoolDict = new(3);

    public static UiPoolManager? Instance { get => field.OrNull(); private set; }

    public float width => Owner.Box.Width;

    public float height => Owner.Box.Height;

    /// <summary>The object comes hidden.</summary>
    public SceneObject Pop(Template template) =>
        StackOf(template.Name).TryPop(out var waiting) ? waiting : template.Instantiate(Owner, active: false);

    public void Push(SceneObject pooled)
    {
        pooled.Active = false;
        StackOf(pooled.Name).Push(pooled);
    }

    protected override void WhenCreated() => Instance = this;

    private Stack<SceneObject> StackOf(string name) =>
        PoolDict.TryGetValue(name, out var stack) ? stack : PoolDict[name] = new Stack<SceneObject>(5);
}
