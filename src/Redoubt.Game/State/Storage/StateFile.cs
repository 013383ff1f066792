namespace Redoubt.Game;

/// <summary>The state file, with the last good one beside it. What cannot be read is set aside, never overwritten.</summary>
public static class StateFile
{
    private static List<string> unreadable = [];

    public static string Path => App.DataFolder + GameStateManager.FileName;

    public static string LastGoodPath => Path + ".bak";

    /// <summary>The saved state, or failing that the last good one; null when the player starts afresh.</summary>
    public static GameState? Read()
    {
        if (!File.Exists(Path)) return null;
        if (TryRead(Path) is { } state) return state;

        var lastGood = File.Exists(LastGoodPath) ? TryRead(LastGoodPath) : null;
        Log.Warning(lastGood is null ? "No last good state; starting a new state." : "Going on from the last good state.");
        if (lastGood is not null) GameStateManager.Save();
        return lastGood;
    }

    public static void Write(GameState state)
    {
        Key.GetKey(out var key, out var iv);
        var bytes = Encryption.Encrypt(StateJson.Write(state), key, iv);
        if (unreadable.Contains(LastGoodPath) && File.Exists(LastGoodPath)) File.Move(LastGoodPath, AsideName(LastGoodPath));
        unreadable.Remove(LastGoodPath);

        // The damaged file leaves in the same step as its successor arrives, so a kill in between loses nothing.
        SafeFile.Write(Path, bytes, keepOldAs: unreadable.Contains(Path) ? AsideName(Path) : LastGoodPath);
        unreadable.Clear();
    }

    internal static bool IsReadFailure(Exception failure) =>
        ReadFailure.IsBadInput(failure);

    private static GameState? TryRead(string path)
    {
        try
        {
            Key.GetKey(out var key, out var iv);
            return StateJson.Read(Encryption.Decrypt(File.ReadAllBytes(path), key, iv));
        }
        catch (Exception failure) when (IsReadFailure(failure))
        {
            Log.Error($"The saved game {path} cannot be read and is set aside as {AsideName(path)}: {failure.Message}");
            unreadable.Add(path);
            return null;
        }
    }

    private static string AsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !System.IO.Path.Exists(name));
}
