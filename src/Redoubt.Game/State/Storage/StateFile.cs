namespace Redoubt.Game;

/// <summary>
/// The state file, with the last good one beside it. A save first makes what the state file held the last good copy, then
/// writes the state file, each name taking its new file in one rename, so that a death at any moment leaves both whole. What
/// cannot be read is set aside, never overwritten.
/// </summary>
public static class StateFile
{
    /// <summary>Far more than any real save holds. A larger file is no saved game, and is not read.</summary>
    public const long MostBytes = 16 << 20;

    private const string DamagedSuffix = ".damaged-";

    // What the state file holds, once it is known to be good: the bytes read at the start, or last written.
    private static byte[]? saved;

    // Copies found damaged that could not yet be set aside. Nothing is written over them until they have been.
    private static HashSet<string> stuck = [];

    private static bool isLastGoodFailing;

    public static string Path => App.DataFolder + GameStateManager.FileName;

    public static string LastGoodPath => Path + ".bak";

    /// <summary>The saved state, or failing that the last good one; null when the player starts afresh.</summary>
    /// <exception cref="FileUnavailableException">
    /// A copy that is needed, or the key file, cannot be read for now. Nothing has been set aside for it, and nothing may be
    /// written until it can be read.
    /// </exception>
    public static GameState? Read()
    {
        var isMissing = !SafeFile.Exists(Path);
        if (!isMissing && TryRead(Path, out var bytes) is { } state)
        {
            saved = bytes;
            return state;
        }

        if (isMissing && !SafeFile.Exists(LastGoodPath)) return null;
        var lastGood = SafeFile.Exists(LastGoodPath) ? TryRead(LastGoodPath, out _) : null;
        var what = isMissing ? $"The saved game {Path} is missing" : "The saved game cannot be read";
        if (lastGood is null)
        {
            Log.Warning($"{what}, and no last good state can be read; starting a new state.");
            return null;
        }

        // So that, from the first frame's end, the state file holds it again beside the last good one.
        Log.Warning($"{what}; going on from the last good state in {LastGoodPath}.");
        GameStateManager.Save();
        return lastGood;
    }

    /// <summary>What one copy holds, and nothing else: no copy is set aside or changed.</summary>
    public static GameState ReadCopy(string path) => Decipher(SafeFile.Read(path, MostBytes));

    public static void Write(GameState state)
    {
        Key.GetKey(out var key, out var iv);
        var bytes = Encryption.Encrypt(StateJson.Write(state), key, iv);

        // The good bytes that the state file holds become the last good copy before it is written over.
        if (saved is not null) KeepLastGood(saved);
        if (SetAside(Path) is { } failure) throw new IOException($"The damaged {Path} cannot be set aside: {failure}");
        SafeFile.Write(Path, bytes);
        saved = bytes;
    }

    private static GameState? TryRead(string path, out byte[]? bytes)
    {
        bytes = null;
        try
        {
            bytes = SafeFile.Read(path, MostBytes);
            return Decipher(bytes);
        }
        // Only wrong bytes count as damage; a file that another program holds for now is good as far as anyone knows.
        catch (Exception failure) when (ReadFailure.IsBadInput(failure) && !PassingFailure.IsPassing(failure))
        {
            var aside = Aside.FreeName(path, DamagedSuffix);
            stuck.Add(path);
            Log.Error(SetAside(path) is { } stays
                ? $"The saved game {path} cannot be read ({failure.Message}), and stays until it can be set aside: {stays}"
                : $"The saved game {path} cannot be read and is set aside as {aside}: {failure.Message}");
            return null;
        }
    }

    private static GameState Decipher(byte[] bytes)
    {
        Key.GetKey(out var key, out var iv);
        return StateJson.Read(Encryption.Decrypt(bytes, key, iv));
    }

    /// <summary>Moves a damaged copy out of the way, if it is still in the way; null once nothing damaged is left there.</summary>
    private static string? SetAside(string path)
    {
        if (!stuck.Contains(path)) return null;
        try
        {
            if (SafeFile.Exists(path)) Aside.Move(path, DamagedSuffix);
            stuck.Remove(path);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    private static void KeepLastGood(byte[] bytes)
    {
        try
        {
            if (SetAside(LastGoodPath) is { } stays) throw new IOException($"The damaged copy cannot be set aside: {stays}");
            SafeFile.Write(LastGoodPath, bytes);
            isLastGoodFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Once, since it will fail the same way at every save.
            if (!isLastGoodFailing) Log.Error($"No last good state can be kept, but the game is still saved: {failure.Message}");
            isLastGoodFailing = true;
        }
    }
}
