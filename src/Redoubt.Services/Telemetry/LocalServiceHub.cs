namespace Redoubt.Services;

/// <summary>The stand-ins depend on nothing.</summary>
public sealed class LocalServiceHub : IServiceHub
{
    public void CheckDependencies(Action<DependencyStatus> done) => MainThread.Post(() => done(DependencyStatus.Available));
}
