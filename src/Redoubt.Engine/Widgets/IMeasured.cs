namespace Redoubt.Engine;

/// <summary>A component that knows how much room its content would like.</summary>
public interface IMeasured
{
    Vector2 PreferredSize { get; }
}
