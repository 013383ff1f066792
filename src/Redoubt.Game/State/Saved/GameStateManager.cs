namespace Redoubt.Game;

/// <summary>Owns the saved state of the run. Whoever changes it calls <see cref="Save"/>, which only asks for a write.</summary>
public static partial class GameStateManager
{
    public const string FileName = "//GameState";

    /// <summary>Goes between two installed versions where they are written as one text.</summary>
    public const string InstalledVersionSeparator = ">>";

    private const float RetrySeconds = 2;

    private static GameState? state;
    private static double nextAttempt;

    /// <summary>Loaded on first use.</summary>
    /// <exception cref="FileUnavailableException">Not yet loaded, and the saved game cannot be read for now.</exception>
    public static GameState State
    {
        get => state ?? LoadAndRecordVersion();
        set => state = value;
    }

    /// <summary>The write requests since the last write.</summary>
    public static int SaveQueueCount { get; private set; }

    /// <summary>
    /// Loads the state if it is not yet loaded. When the saved game is there but cannot be read for now, nothing is loaded
    /// or made, so that no new game can be saved over it; the failure is returned, and a later call tries again.
    /// </summary>
    public static FileUnavailableException? TryLoad()
    {
        try
        {
            _ = State;
            return null;
        }
        catch (FileUnavailableException failure)
        {
            return failure;
        }
    }

    /// <exception cref="FileUnavailableException"><inheritdoc cref="StateFile.Read" path="/exception"/></exception>
    public static void Load()
    {
        var saved = StateFile.Read();
        state = saved ?? new GameState();
        if (saved is null) SetDefault();
    }

    public static void SetDefault() => AddNewSeasonAndSave();

    public static void Save() => SaveQueueCount++;

    /// <summary>The flush, for <see cref="GameStateSaver"/> alone. After a failed write it holds off for a moment.</summary>
    public static void Save_DontCall()
    {
        // A file that another program holds is tried again at the next attempt, and no frame waits on it meanwhile; the
        // last write, as the game closes, has no later frame and waits its moment.
        if (SaveQueueCount > 0 && Time.RealElapsed >= nextAttempt) SafeFile.TryingOnce(WritePending);
    }

    public static string GetInstalledVersionsAsString() => string.Join(InstalledVersionSeparator, State.InstalledVersions);

    public static void IncreaseAllLevelCount() => Change(() => State.AllLevelCount++);

    public static void Purchase() => Change(() => State.PurchaseCount++);

    public static void SetLocaleCodeAndSave(string code) => Change(() => State.LocaleCode = code);

    public static string GetLocaleCode() => State.LocaleCode;

    /// <summary>Writes now, if a write has been asked for. One that fails stays asked for.</summary>
    internal static void WritePending()
    {
        if (SaveQueueCount <= 0) return;
        FirebaseManager.LogToCrashlytics("Save_Game_State");
        nextAttempt = Time.RealElapsed + RetrySeconds;
        try
        {
            StateFile.Write(State);
            (SaveQueueCount, nextAttempt) = (0, 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved and will be tried again: {failure.Message}");
        }
    }

    /// <summary>Makes a change and asks for it to be saved.</summary>
    internal static void Change(Action change)
    {
        change();
        Save();
    }

    private static GameState LoadAndRecordVersion()
    {
        Load();
        if (!State.InstalledVersions.Contains(App.Version)) Change(() => State.InstalledVersions.Add(App.Version));
        return State;
    }
}
