namespace Redoubt.Services;

public enum DependencyStatus { Available, Unavailable }

/// <summary>What the app analytics, the crash reporter and the remote configuration need before they can be used.</summary>
public interface IServiceHub
{
    /// <summary>The answer comes on the main thread, in a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> done);
}

public static partial class Outside
{
    public static IServiceHub Hub { get => field ??= new LocalServiceHub(); set; }
}
