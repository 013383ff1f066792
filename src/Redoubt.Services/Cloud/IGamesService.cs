namespace Redoubt.Services;

public enum SignInStatus { Success, InternalError, Canceled }

public enum SavedGameStatus { Success, InternalError }

/// <summary>A named snapshot in the cloud. A commit closes it; it must be opened again before the next.</summary>
public sealed class SavedGame(string name)
{
    public string Name { get; } = name;

    public bool IsOpen { get; set; } = true;
}

/// <summary>Sign-in and saved games. Every answer comes on the main thread, in a later frame.</summary>
public interface IGamesService
{
    /// <summary>Null until the player is signed in.</summary>
    string? UserId { get; }

    /// <summary>Signs in if that needs nothing from the player.</summary>
    void Authenticate(Action<SignInStatus> done);

    void ManuallyAuthenticate(Action<SignInStatus> done);

    /// <summary>Opens the most recently saved copy of a snapshot.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>A snapshot that was never written has no bytes.</summary>
    void Read(SavedGame game, Action<SavedGameStatus, byte[]?> done);

    void Commit(SavedGame game, string description, byte[] data, Action<SavedGameStatus> done);
}

public static partial class Outside
{
    public static IGamesService Games { get => field ??= new FolderGamesService(); set; }
}
