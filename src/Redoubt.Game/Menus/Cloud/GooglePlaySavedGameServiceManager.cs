/*
 * Signs in, opens one named snapshot, and reads it once before letting local state be written over
 * it. The callbacks form a chain: sign-in opens, opening reads, and reading either sets IsRead or
 * hands a copy that is ahead to LoadSavedGameDialog, which sets IsRead when the player answers.
 * From then on an opening leads to a commit instead of a read. The static fields carry this
 * progress between callbacks, so Save can be called at any time.
 */
using System.Text;

namespace Redoubt.Game;

/// <summary>
/// Keeps a plain copy of the state in the cloud. Nothing is written there until the old copy has been dealt with.
/// </summary>
public sealed class GooglePlaySavedGameServiceManager : Component
{
    private const string SnapshotName = "game-data";

    private static SavedGame? _game;
    private static bool _isOpeningSavedGame;

    /// <summary>The cloud copy has been read and, if it was ahead, the player has answered.</summary>
    public static bool IsRead { get; set; }

    public static SignInStatus SignInStatus { get; private set; } = SignInStatus.InternalError;

    /// <summary>Asks for a cloud write.</summary>
    public static void Save()
    {
        // The handle stays null until a first opening succeeds, so a save asked for earlier is
        // dropped.
        if (!IsRead || _game is null) return;
        // A closed snapshot is opened again, and OnSavedGameOpened then commits. A call during an
        // opening starts no second one and loses nothing, since the state is serialised only when
        // the commit begins.
        if (_game.IsOpen) SaveGame(_game);
        else if (!_isOpeningSavedGame) OpenSavedGame();
    }

    public static string GetUserId() => Outside.Games.UserId ?? "";

    public static void ManuallyAuthenticate(Action? done = null) => Outside.Games.ManuallyAuthenticate(status =>
    {
        // The status is stored before the callback runs, and the callback runs after a failed
        // sign-in too, so a caller can check SignInStatus there.
        ProcessAuthentication(status);
        done?.Invoke();
    });

    public static byte[] GetData() => Encoding.UTF8.GetBytes(StateJson.Write(GameStateManager.State));

    public static void ShowLoadGameDialog(GameState cloud) =>
        Resources.Load<Template<LoadSavedGameDialog>>(nameof(LoadSavedGameDialog)).Instantiate().Init(cloud);

    protected override void WhenCreated()
    {
        Owner.KeepAcrossLoads();
        Outside.Games.Authenticate(ProcessAuthentication);
        VictoryBanner.OnVictoryBannerShowed += Save;
        StoreManager.OnProductPurchased += _ => Save();
    }

    private static void ProcessAuthentication(SignInStatus status)
    {
        SignInStatus = status;
        if (status == SignInStatus.Success) OpenSavedGame();
        else Log.Error($"ProcessAuthentication status: {status}");
    }

    private static void OpenSavedGame()
    {
        _isOpeningSavedGame = true;
        Outside.Games.Open(SnapshotName, OnSavedGameOpened);
    }

    private static void OnSavedGameOpened(SavedGameStatus status, SavedGame? game)
    {
        _isOpeningSavedGame = false;
        if (status != SavedGameStatus.Success || game is null)
        {
            Log.Error($"OnSavedGameOpened status: {status}");
            return;
        }

        _game = game;
        if (IsRead) SaveGame(game);
        else ReadGame(game);
    }

    private static void ReadGame(SavedGame game) => Outside.Games.Read(game, OnSavedGameDataRead);

    private static void OnSavedGameDataRead(SavedGameStatus status, byte[]? data)
    {
        // A failed read leaves IsRead false, so a copy that was never seen is not overwritten. An
        // empty or unreadable one parses to null and counts as dealt with: the next Save replaces
        // it.
        if (status != SavedGameStatus.Success) Log.Error($"OnSavedGameDataRead status: {status}");
        else if (Parse(data) is { } cloud && cloud.IsAheadOf(GameStateManager.State)) ShowLoadGameDialog(cloud);
        else IsRead = true;
    }

    private static GameState? Parse(byte[]? data)
    {
        if (data is not { Length: > 0 }) return null;
        try
        {
            var cloud = StateJson.Read(Encoding.UTF8.GetString(data));
            Log.Info($"Cloud copy: {StateJson.Write(cloud)}");
            return cloud;
        }
        catch (Exception failure) when (ReadFailure.IsBadInput(failure))
        {
            Log.Error($"The cloud copy cannot be read: {failure.Message}");
            return null;
        }
    }

    private static void SaveGame(SavedGame game) =>
        Outside.Games.Commit(game, $"Saved game at {Time.UtcNow.ToLocalTime()}", GetData(), OnSavedGameWritten);

    private static void OnSavedGameWritten(SavedGameStatus status)
    {
        if (status == SavedGameStatus.Success) Log.Info("Game State Saved");
        else Log.Error($"OnSavedGameWritten status: {status}");
    }
}
