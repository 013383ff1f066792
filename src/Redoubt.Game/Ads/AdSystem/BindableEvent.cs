namespace Redoubt.Game.AdSystem;

/// <summary>An event that a scene binds to, and that others than its owner may raise.</summary>
public abstract class BindableEvent<T>
{
    public event Action<T>? Raised;

    public void Invoke(T value) => Raised?.Invoke(value);
}

public sealed class EventString : BindableEvent<string>;

public sealed class FloatEvent : BindableEvent<float>;
