using System.Globalization;

namespace Redoubt.Services;

/// <summary>Writes breadcrumbs and exceptions to <c>logs/crash.log</c>; an exception is noted in the journal too.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private readonly CappedLogFile file = new(Path.Combine(App.DataFolder, "logs", "crash.log"));

    public void Log(string breadcrumb) =>
        file.Append(string.Create(CultureInfo.InvariantCulture, $"{Time.UtcNow:yyyy-MM-dd HH:mm:ss} {breadcrumb}"));

    public void LogException(Exception exception)
    {
        Log(exception.ToString());
        Journal.Write("crash-reporter", "exception", exception.GetType().Name, new() { ["message"] = exception.Message });
    }
}
