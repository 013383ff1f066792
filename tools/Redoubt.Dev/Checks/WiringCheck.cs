using System.Collections;
using System.Reflection;

namespace Redoubt.Dev;

/// <summary>
/// Follows everything that scenes and records lead to, building each template, and finds the fields left empty.
/// </summary>
internal sealed class WiringCheck
{
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> builtTemplates = [];
    private readonly Dictionary<Type, (FieldInfo Field, bool MustBeSet)[]> fieldsByType = [];
    private readonly NullabilityInfoContext nullability = new();

    public HashSet<string> Problems { get; } = [];

    public void Visit(object? value)
    {
        if (value is null or string or Delegate || value.GetType().IsPrimitive || !visited.Add(value)) return;
        switch (value)
        {
            case Template template when builtTemplates.Add(template.Name):
                Visit(template.Build());
                break;
            case SceneObject tree:
                foreach (var component in tree.GetAllInChildren<Component>(includeInactive: true)) Visit(component);
                break;
            case IDictionary map:
                Visit(map.Values);
                break;
            case IEnumerable items:
                foreach (var item in items) Visit(item);
                break;
            default:
                VisitFields(value);
                break;
        }
    }

    private static bool IsGameType(Type type) =>
        type.Assembly == typeof(Tickmanager).Assembly || type.Assembly == typeof(Launcher).Assembly;

    /// <summary>The name under which a scene can fill a field, or null for one that the component keeps to itself.</summary>
    private static string? PublicName(FieldInfo field)
    {
        if (field.IsPublic) return field.Name;
        // The compiler names a property's field "<Name>k__BackingField".
        if (field.Name.Split('<', '>') is not [_, var name, _]) return null;
        return field.DeclaringType!.GetProperty(name) is { SetMethod.IsPublic: true } ? name : null;
    }

    private void VisitFields(object value)
    {
        foreach (var (field, mustBeSet) in FieldsOf(value.GetType()))
        {
            var content = field.GetValue(value);
            if (content is null && mustBeSet) Problems.Add($"Unwired field {value.GetType().Name}.{PublicName(field)}");

            // A value that a component keeps to itself is empty until the component runs.
            if (content is not ValueType || PublicName(field) is not null) Visit(content);
        }
    }

    private bool MustBeSet(FieldInfo field) =>
        PublicName(field) is not null && nullability.Create(field).ReadState == NullabilityState.NotNull;

    private (FieldInfo, bool)[] FieldsOf(Type type)
    {
        if (!IsGameType(type)) return [];
        if (fieldsByType.TryGetValue(type, out var known)) return known;
        var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Select(field => (field, MustBeSet(field)));
        return fieldsByType[type] = [.. own, .. FieldsOf(type.BaseType ?? typeof(object))];
    }
}
