namespace Redoubt.Game;

/// <summary>
/// Holds the start while the saved game is there but cannot be read: it tries again every few seconds and at the player's
/// word, and the game begins once it can be read. Until then nothing is loaded, made or saved, so neither copy is touched.
/// </summary>
public sealed class SavedGameWait : Component
{
    public const float RetrySeconds = 2;

    private double nextTry, since;

    /// <summary>Names the file that cannot be read.</summary>
    public required Label _file { get; init; }

    /// <summary>The failure that stopped the start.</summary>
    public static FileUnavailableException? Cause { get; set; }

    public void OnRetryClicked() => TryNow();

    public void OnQuitClicked() => App.Leave();

    protected override void WhenStarted()
    {
        // The saved language is in the file that cannot be read.
        Locales.Select(PlatformSpecific.IsInsideCountry() ? "fa" : "en");
        _file.Text = Named(Cause);
        (since, nextTry) = (Time.RealElapsed, Time.RealElapsed + RetrySeconds);
    }

    protected override void EachFrame()
    {
        if (Time.RealElapsed >= nextTry) TryNow();
    }

    private void TryNow()
    {
        nextTry = Time.RealElapsed + RetrySeconds;
        FileUnavailableException? failure = null;
        SafeFile.TryingOnce(() => failure = GameStateManager.TryLoad());
        if (failure is not null)
        {
            _file.Text = Named(failure);
            return;
        }

        Log.Info($"The saved game can be read after {Time.RealElapsed - since:0.#} s of waiting; the game begins.");
        SceneDirector.Load(SceneNames.First);
    }

    // The state file's name is written with two slashes.
    private static string Named(FileUnavailableException? failure) => failure is null ? "" : Path.GetFullPath(failure.Path);
}
