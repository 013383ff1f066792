using System.Reflection;
using System.Runtime.CompilerServices;

namespace Redoubt.Desktop;

/// <summary>
/// Has the runtime compile the game's code on a spare core while the title card shows. Left to its first use, every new screen
/// and the first battle would stall for it.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(CompileAll) { Name = "Precompiler", IsBackground = true }.Start();

    private static void CompileAll()
    {
        var methods = new[] { typeof(Stage), typeof(Launcher), typeof(Game.GameManager), typeof(GameWindow) }
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && !IsNativeImport(method));
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Preparing one loads its library, which throws on a system that has no such library.</summary>
    private static bool IsNativeImport(MethodBase method) => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
}
