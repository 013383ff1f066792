namespace Redoubt.Services;

/// <summary>The general network's debugging overlay.</summary>
public sealed class AdInspector(string report, Action onClosed) : AdCover
{
    public string Report => report;

    public void Close() => Finish(onClosed);
}
