namespace Redoubt.Game;

/// <summary>The tick components, in the order they registered.</summary>
public static class ComponentList
{
    private const int InitialCapacity = 100;

    public static List<FrameDependent> components { get; private set; } = [];

    internal static void Reset() => components = new List<FrameDependent>(InitialCapacity);

    /// <summary>
    /// Puts the registered components back in an order that they once had. A component of an object that has been taken
    /// again from its pool in the place of another stands where that one's stood; one that was not in the order keeps its
    /// place after those that were.
    /// </summary>
    /// <param name="standIns">The object that now stands in for each of the order's objects that went back to its pool.</param>
    public static void PutInOrder(IReadOnlyList<FrameDependent> order, IReadOnlyDictionary<SceneObject, SceneObject> standIns)
    {
        var registered = components.ToHashSet();
        var ordered = new List<FrameDependent>(Math.Max(InitialCapacity, components.Count));
        foreach (var was in order)
        {
            var now = standIns.TryGetValue(was.Owner, out var standIn) ? Twin(was, standIn) : was;
            if (now is not null && registered.Remove(now)) ordered.Add(now);
        }

        ordered.AddRange(components.Where(registered.Contains));
        components = ordered;
    }

    private static FrameDependent? Twin(FrameDependent was, SceneObject standIn) =>
        standIn.Components.FirstOrDefault(component => component.GetType() == was.GetType()) as FrameDependent;
}
