using System.Text;

namespace Redoubt.Services;

/// <summary>A cloud that is a folder: one player, and one file per snapshot with its description beside it.</summary>
public sealed class FolderGamesService : IGamesService
{
    private const string PlayerFile = "player-id";
    private const int PlayerIdDigits = 12, PlayerIdBytes = 4096;

    /// <summary>As for the saved game. A larger copy, or one that is no plain file, is not read.</summary>
    private const long MostBytes = 16 << 20;

    public string? UserId { get; private set; }

    public void Authenticate(Action<SignInStatus> done)
    {
        if (Settings.Current.Cloud.SignInAtStart) ManuallyAuthenticate(done);
        else MainThread.Post(() => done(SignInStatus.Canceled));
    }

    public void ManuallyAuthenticate(Action<SignInStatus> done) => Answer(
        () => UserId = ReadOrCreatePlayer(),
        status => done(status == SavedGameStatus.Success ? SignInStatus.Success : SignInStatus.InternalError));

    public void Open(string name, Action<SavedGameStatus, SavedGame?> done)
    {
        SavedGame? game = null;
        Answer(() => game = new SavedGame(name), status => done(status, game));
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]?> done)
    {
        byte[]? data = null;
        var path = PathOf(game.Name);
        Answer(() => data = ReadCopy(path), status => done(status, data));
    }

    public void Commit(SavedGame game, string description, byte[] data, Action<SavedGameStatus> done)
    {
        game.IsOpen = false;
        Answer(Write, done);

        void Write()
        {
            SafeFile.Write(PathOf(game.Name), data);
            File.WriteAllText(PathOf($"{game.Name}.txt"), description);
        }
    }

    private static string PathOf(string file) => Path.Combine(App.DataFolder, Settings.Current.Cloud.Folder, file);

    /// <summary>No bytes when there is no copy, or an empty one; a pipe looks empty too, and is never opened.</summary>
    private static byte[] ReadCopy(string path) =>
        !Path.Exists(path) || new FileInfo(path) is { LinkTarget: null, Exists: true, Length: 0 } ? [] : SafeFile.Read(path, MostBytes);

    private static string ReadOrCreatePlayer()
    {
        var path = PathOf(PlayerFile);
        if (!File.Exists(path)) SafeFile.Write(path, Encoding.ASCII.GetBytes(Guid.NewGuid().ToString("N")[..PlayerIdDigits]));
        return SafeFile.ReadText(path, PlayerIdBytes).Trim();
    }

    private static void Answer(Action work, Action<SavedGameStatus> done)
    {
        var status = Outside.Reachability.IsReachable && Try(work) ? SavedGameStatus.Success : SavedGameStatus.InternalError;
        MainThread.Post(() => done(status));
    }

    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cloud folder cannot be used: {failure.Message}");
            return false;
        }
    }
}
