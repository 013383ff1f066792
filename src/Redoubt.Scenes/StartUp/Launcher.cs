using System.Globalization;

namespace Redoubt.Scenes;

/// <summary>Puts the game together and asks for its first scene; the host then only has to run frames.</summary>
public static class Launcher
{
    /// <summary>In the data folder.</summary>
    public const string LogFile = "logs/game.log";

    /// <exception cref="ContentException">A settings or content file is broken.</exception>
    public static void Start(LaunchOptions options)
    {
        if (options.DataFolder is not null) App.DataFolder = Path.GetFullPath(options.DataFolder);
        Input.KeysReachGame = options.Dev;
        KeepLog();
        Log.Info($"Redoubt {App.Version} ({Settings.Current.AppId})");

        Catalogue.Register();
        Records.ReadConfig();
        if (options.NetworkDuel) LoadSceneManager.MenuDetour = NetworkDuelScene.Name;
        SceneDirector.Load(SceneNames.First);
    }

    private static void KeepLog()
    {
        var file = new CappedLogFile(Path.Combine(App.DataFolder, LogFile));
        Log.Recorded += (message, stackTrace, type) => file.Append(string.Create(
            CultureInfo.InvariantCulture,
            $"{Time.UtcNow:yyyy-MM-dd HH:mm:ss} {type}: {(stackTrace == "" ? message : stackTrace)}"));
    }
}
