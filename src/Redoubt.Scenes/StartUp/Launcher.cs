using System.Globalization;

namespace Redoubt.Scenes;

/// <summary>Puts the game together and asks for its first scene; the host then only has to run frames.</summary>
public static class Launcher
{
    /// <summary>In the data folder.</summary>
    public const string LogFile = "logs/game.log";

    /// <returns>False when another run is using the data folder: this one only says so, and leaves it as it is.</returns>
    /// <exception cref="ContentException">A settings or content file is broken.</exception>
    public static bool Start(LaunchOptions options)
    {
        if (options.DataFolder is not null) App.DataFolder = Path.GetFullPath(options.DataFolder);
        Input.KeysReachGame = options.Dev;
        var isOurs = DataFolderLock.Take(out var trouble);

        // The other run keeps the log, and two writers would cut each other's lines apart.
        if (isOurs) KeepLog();
        Log.Info($"Redoubt {App.Version} ({Settings.Current.AppId})");
        if (trouble is not null) Log.Warning(trouble);

        Catalogue.Register();
        Records.ReadConfig();
        if (!isOurs)
        {
            Log.Error($"Another run of the game is using {App.DataFolder}; this one changes nothing there and quits.");
            SceneDirector.Load(SceneNames.FolderInUse);
            return false;
        }

        if (options.NetworkDuel) LoadSceneManager.MenuDetour = NetworkDuelScene.Name;
        SceneDirector.Load(LoadSavedGame());
        return true;
    }

    /// <summary>The first scene, or the wait for a saved game that cannot be read for now.</summary>
    private static string LoadSavedGame()
    {
        if (GameStateManager.TryLoad() is not { } failure) return SceneNames.First;
        Log.Warning($"The saved game cannot be read for now; nothing is set aside or written until it can be: {failure.Message}");
        SavedGameWait.Cause = failure;
        return SceneNames.SavedGameWait;
    }

    private static void KeepLog()
    {
        var file = new CappedLogFile(Path.Combine(App.DataFolder, LogFile));
        Log.Recorded += (message, stackTrace, type) => file.Append(string.Create(
            CultureInfo.InvariantCulture,
            $"{Time.UtcNow:yyyy-MM-dd HH:mm:ss} {type}: {(stackTrace == "" ? message : stackTrace)}"));
    }
}
