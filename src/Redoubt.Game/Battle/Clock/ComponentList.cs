namespace Redoubt.Game;

/// <summary>The tick components, in the order they registered.</summary>
public static class ComponentList
{
    private const int InitialCapacity = 100;

    public static List<FrameDependent> components { get; private set; } = [];

    internal static void Reset() => components = new List<FrameDependent>(InitialCapacity);
}
