namespace Redoubt.Tests;

/// <summary>A data folder that outlives its runs, as one on a player's machine does.</summary>
internal sealed class Installation : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("redoubt-install-").FullName;

    /// <summary>What goes into the folder's settings file.</summary>
    public string Settings { get; init; } = "";

    public string StatePath => PathOf("GameState");

    public string PathOf(string file) => Path.Combine(Folder, file);

    public Driver Start(DriverOptions? options = null) =>
        Driver.Start((options ?? new DriverOptions()).WithData("settings.yaml", Settings) with { DataFolder = Folder });

    /// <summary>One short run that changes the state and saves it.</summary>
    public void Play(Action<GameState> change)
    {
        using var driver = Start();
        change(GameStateManager.State);
        GameStateManager.Save();
        driver.Step();
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
