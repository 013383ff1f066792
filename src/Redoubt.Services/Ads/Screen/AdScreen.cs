namespace Redoubt.Services;

/// <summary>
/// Where the ad networks' stand-ins cover the game, one cover at a time. Game time stands still for as long as any is up,
/// whatever the playback speed and whichever scene is loaded.
/// </summary>
public static class AdScreen
{
    private static Queue<AdCover> covers = [];

    public static AdCover? Current => covers.TryPeek(out var cover) ? cover : null;

    /// <summary><see cref="Current"/> has changed.</summary>
    public static event Action? Changed;

    internal static void Present(AdCover cover)
    {
        covers.Enqueue(cover);
        if (covers.Count == 1) Announce();
    }

    /// <summary>False when the cover is no longer the one on screen.</summary>
    internal static bool Dismiss(AdCover cover)
    {
        if (Current != cover) return false;
        covers.Dequeue();
        Announce();
        return true;
    }

    private static void Announce()
    {
        Time.IsSuspended = Current is not null;
        Changed?.Invoke();
    }
}
