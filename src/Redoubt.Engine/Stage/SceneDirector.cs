namespace Redoubt.Engine;

/// <summary>Knows every scene by name, and replaces the current one.</summary>
public static class SceneDirector
{
    private static Dictionary<string, Action<SceneObject>> builders = [];
    private static Queue<SceneLoad> requests = [];

    /// <summary>Raised after the new scene's components are created and enabled, and before any of them starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static Scene Current { get; private set; } = Live(new Scene(""));

    public static IEnumerable<string> Names => builders.Keys;

    /// <summary>The parent of everything that is kept across loads.</summary>
    public static SceneObject Kept { get; private set; } = Live(new Scene("Kept")).Root;

    /// <summary>The function is given the scene's root. A later registration of a name replaces the earlier one.</summary>
    public static void Register(string name, Action<SceneObject> build) => builders[name] = build;

    public static bool Exists(string name) => builders.ContainsKey(name);

    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        requests.Enqueue(load);
        return load;
    }

    /// <summary>Builds a scene without bringing it to life.</summary>
    public static Scene Build(string name)
    {
        var previous = Current;
        var build = builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene named '{name}'");

        // Templates that the builder instantiates without a parent belong to the scene under construction.
        var scene = Current = new Scene(name);
        try
        {
            build(scene.Root);
            return scene;
        }
        finally
        {
            Current = previous;
        }
    }

    /// <summary>The first active object of a name, or null.</summary>
    public static SceneObject? Find(string name) => Current.Root.FindActive(name) ?? Kept.FindActive(name);

    /// <summary>The first component of a type on an active object, or null.</summary>
    public static T? Find<T>() where T : class => Current.Root.GetInChildren<T>() ?? Kept.GetInChildren<T>();

    /// <summary>Every component of a type on an active object, in hierarchy order.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        var found = Current.Root.GetAllInChildren<T>();
        Kept.Collect(found, includeInactive: false);
        return found;
    }

    internal static void RunLoads()
    {
        for (var waiting = requests.Count; waiting > 0; waiting--)
        {
            var load = requests.Dequeue();
            try
            {
                Replace(Build(load.Name));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                load.Failed = true;
            }

            load.IsDone = true;
        }
    }

    private static void Replace(Scene next)
    {
        Current.Root.Destroy();
        Lifecycle.RunDestruction();
        Clips.CollectScratch();
        Current = next;
        next.Root.GoLive();
        Guard.Raise(SceneLoaded, next);
    }

    private static Scene Live(Scene scene)
    {
        scene.Root.GoLive();
        return scene;
    }
}
