using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>
/// References that outlive what they point at. A static instance is declared as
/// <c>public static T? Instance { get => field.OrNull(); private set; }</c>, and so reads as null once it is destroyed.
/// </summary>
public static class Liveness
{
    public static T? OrNull<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;

    public static SceneObject? OrNull(this SceneObject? target) => target is { IsAlive: true } ? target : null;

    /// <summary>For a caller that cannot work without the value: fails with the name of what is missing.</summary>
    public static T Required<T>(this T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw new InvalidOperationException($"{name} is needed here but does not exist");
}
