namespace Redoubt.Game;

/// <summary>Starts the outside services, and holds breadcrumbs and exceptions until the crash reporter can take them.</summary>
public sealed class FirebaseManager : Component
{
    /// <summary>A queue that is this long drops its oldest entry for each new one.</summary>
    public const int QueueLimit = 256;

    private static Queue<string> _crashlyticsLogQueue = new(10);
    private static Queue<Exception> _crashlyticsExceptionQueue = new(5);

    public static bool IsReady { get; private set; }

    /// <summary>What starts as soon as the services are ready, after the remote values: the shop's product list.</summary>
    public required Action WhenReady { get; init; }

    public static void LogToCrashlytics(string breadcrumb) => Enqueue(_crashlyticsLogQueue, breadcrumb);

    public static void LogExceptionToCrashlytics(Exception exception) => Enqueue(_crashlyticsExceptionQueue, exception);

    protected override void WhenCreated()
    {
        Owner.KeepAcrossLoads();
        Outside.Hub.CheckDependencies(OnDependenciesChecked);
    }

    protected override void EachFrame() => DeliverAll();

    protected override void WhenQuitting() => DeliverAll();

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        IsReady = true;
        GameFirebaseRemoteConfig.Init();
        WhenReady();
        LogToCrashlytics(PlatformSpecific.GetCity());
    }

    private static void Enqueue<T>(Queue<T> queue, T entry)
    {
        if (queue.Count == QueueLimit) queue.Dequeue();
        queue.Enqueue(entry);
    }

    private static void DeliverAll()
    {
        if (!IsReady) return;
        Deliver(_crashlyticsLogQueue, static breadcrumb => Outside.CrashReporter.Log(breadcrumb));
        Deliver(_crashlyticsExceptionQueue, static exception => Outside.CrashReporter.LogException(exception));
    }

    private static void Deliver<T>(Queue<T> queue, Action<T> report)
    {
        try
        {
            while (queue.TryDequeue(out var entry)) report(entry);
        }
        catch (Exception failure)
        {
            Log.Warning($"The crash reporter failed: {failure.Message}");
        }
    }
}
