namespace Redoubt.Services;

/// <summary>Shows a page outside the game.</summary>
public interface IBrowser
{
    void Open(string address);
}

public static partial class Outside
{
    public static IBrowser Browser { get => field ??= new SystemBrowser(); set; }
}
