namespace Redoubt.Services;

/// <summary>Keeps the breadcrumbs and the non-fatal exceptions that help to explain a crash.</summary>
public interface ICrashReporter
{
    void Log(string breadcrumb);

    void LogException(Exception exception);
}

public static partial class Outside
{
    public static ICrashReporter CrashReporter { get => field ??= new LocalCrashReporter(); set; }
}
