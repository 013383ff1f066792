using System.Reflection;
using System.Runtime.CompilerServices;

namespace Redoubt.Dev;

/// <summary>Takes the static fields of the engine and the game back to how a new process finds them.</summary>
internal static class StaticState
{
    private static readonly (FieldInfo[] Fields, ConstructorInfo? Initialiser)[] Types =
    [
        .. new[] { typeof(Stage), typeof(Settings), typeof(Tickmanager), typeof(Launcher) }
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Select(type => (Fields: WritableStatics(type), Initialiser: type.TypeInitializer))
            .Where(type => type.Fields.Length > 0),
    ];

    public static unsafe void Reset()
    {
        // Writing a field first runs its type's initialiser if it has never run, so all are cleared before any is filled.
        foreach (var field in Types.SelectMany(type => type.Fields)) field.SetValue(null, null);
        foreach (var (_, initialiser) in Types)
        {
            if (initialiser is not null) ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
        }
    }

    private static FieldInfo[] WritableStatics(Type type) =>
    [
        .. type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly && !field.IsLiteral),
    ];
}
