namespace Redoubt.Engine;

/// <summary>Records, templates and texts that are asked for by name. Each is made on first use and kept for the run.</summary>
public static class Resources
{
    private static Dictionary<string, Func<object>> makers = [];
    private static Dictionary<string, object> made = [];

    public static IEnumerable<string> Names => makers.Keys;

    /// <summary>A later registration of a name replaces the earlier one.</summary>
    public static void Register(string name, Func<object> make)
    {
        makers[name] = make;
        made.Remove(name);
    }

    public static bool Exists(string name) => makers.ContainsKey(name);

    public static T Load<T>(string name) where T : class =>
        (T?)Find(name, typeof(T)) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} resource named '{name}'");

    internal static object? Find(string name, Type type)
    {
        if (!made.TryGetValue(name, out var resource) && makers.TryGetValue(name, out var make)) made[name] = resource = make();
        return type.IsInstanceOfType(resource) ? resource : null;
    }
}
