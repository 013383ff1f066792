/*
 * Finds by reflection, once per component type, which callbacks it overrides; Lifecycle.Enrol
 * picks a component's frame lists from the result.
 */
using System.Reflection;

namespace Redoubt.Engine;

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
            // The base definition must be Component's own, so a method that merely hides a
            // callback does not count.
            var overridesCallback = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            // Matching is by name, so a flag spelled differently from its method would leave that
            // override unnoticed.
            if (overridesCallback && Enum.TryParse<Callbacks>(method.Name, out var callback)) overrides |= callback;
        }

        return known[type] = overrides;
    }
}
