namespace Redoubt.Services;

/// <summary>Shows a page outside the game.</summary>
public interface IBrowser
{
    /// <summary>Raised in a later frame, with the full address, when no program could show a page.</summary>
    event Action<string>? Failed;

    void Open(string address);
}

public static partial class Outside
{
    public static IBrowser Browser { get => field ??= new SystemBrowser(); set; }
}
