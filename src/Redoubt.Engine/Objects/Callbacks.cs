using System.Reflection;

namespace Redoubt.Engine;

/// <summary>The callbacks of a <see cref="Component"/>, each named after its method.</summary>
[Flags]
internal enum Callbacks
{
    WhenCreated = 1 << 0,
    WhenEnabled = 1 << 1,
    WhenStarted = 1 << 2,
    EachFrame = 1 << 3,
    AfterFrame = 1 << 4,
    WhenDisabled = 1 << 5,
    WhenDestroyed = 1 << 6,
    WhenTouching = 1 << 7,
    WhenQuitting = 1 << 8,
    WhenPointerDown = 1 << 9,
    WhenPointerUp = 1 << 10,
    WhenTapped = 1 << 11,
}

/// <summary>Which callbacks each component type overrides, so that a frame only visits those with work to do.</summary>
internal static class CallbackTable
{
    public const Callbacks Pointer = Callbacks.WhenPointerDown | Callbacks.WhenPointerUp | Callbacks.WhenTapped;

    private static Dictionary<Type, Callbacks> known = [];

    public static Callbacks Of(Type type)
    {
        if (known.TryGetValue(type, out var overrides)) return overrides;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var overridesCallback = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesCallback && Enum.TryParse<Callbacks>(method.Name, out var callback)) overrides |= callback;
        }

        return known[type] = overrides;
    }
}
