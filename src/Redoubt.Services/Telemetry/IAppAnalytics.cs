namespace Redoubt.Services;

/// <summary>The app-analytics service: named events with text parameters, and properties of the user.</summary>
public interface IAppAnalytics
{
    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string key, string value);

    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
}

public static partial class Outside
{
    public static IAppAnalytics AppAnalytics { get => field ??= new LocalAppAnalytics(); set; }
}
