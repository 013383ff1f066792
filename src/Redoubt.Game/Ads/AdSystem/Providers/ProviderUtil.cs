using System.Reflection;

namespace Redoubt.Game.AdSystem;

/// <summary>Finds and creates the providers of the build.</summary>
public static class ProviderUtil
{
    public static IEnumerable<Type> GetAllProvidersInProject() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(KnowsTheLibrary)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsAssignableTo(typeof(IAdProvider)) && !type.IsAbstract);

    /// <summary>A provider that is a component gets an object of its own for the rest of the run.</summary>
    internal static IAdProvider Create(Type type, AdManager manager, AdConfig config)
    {
        var provider = (IAdProvider)Activator.CreateInstance(type)!;
        (provider.manager, provider.config) = (manager, config);
        if (provider is Component component) new SceneObject(type.Name).Add(component).Owner.KeepAcrossLoads();
        return provider;
    }

    private static bool KnowsTheLibrary(Assembly assembly)
    {
        var library = typeof(IAdProvider).Assembly;
        return assembly == library || assembly.GetReferencedAssemblies().Any(name => name.Name == library.GetName().Name);
    }
}
