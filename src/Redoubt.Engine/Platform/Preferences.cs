using System.Text.Json;
using System.Text.Json.Serialization;

namespace Redoubt.Engine;

/// <summary>Small texts that belong to this installation and not to the saved game.</summary>
public static partial class Preferences
{
    private static Dictionary<string, string> Values => field ??= Read();

    /// <summary>Far more than a few small texts take. A larger file, or one that is no plain file, is not read.</summary>
    private const long MostBytes = 1 << 20;

    // The file is there, but another program held it when it was read: what it holds is not written over until it is known.
    private static bool isUnread;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static string Get(string key, string fallback) => Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value) => Values[key] = value;

    public static void Save()
    {
        if (isUnread && !CatchUp()) return;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, Texts.Default.DictionaryStringString));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {e.Message}");
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            return ReadFile();
        }
        catch (FileUnavailableException e)
        {
            isUnread = true;
            Log.Warning($"The preferences cannot be read for now, and are not written over until they can be: {e.Message}");
            return [];
        }
        catch (Exception e) when (ReadFailure.IsBadInput(e))
        {
            Log.Warning($"The preferences could not be read and start afresh: {e.Message}");
            return [];
        }
    }

    /// <summary>Adds what the file holds under what this run has set, if it can be read now.</summary>
    private static bool CatchUp()
    {
        try
        {
            foreach (var (key, value) in ReadFile()) Values.TryAdd(key, value);
        }
        catch (FileUnavailableException e)
        {
            Log.Warning($"The preferences are still out of reach, and are not written: {e.Message}");
            return false;
        }
        catch (Exception e) when (ReadFailure.IsBadInput(e))
        {
            // Whatever is there now would have started afresh anyway.
        }

        isUnread = false;
        return true;
    }

    private static Dictionary<string, string> ReadFile() => SafeFile.Exists(FilePath)
        ? JsonSerializer.Deserialize(SafeFile.Read(FilePath, MostBytes), Texts.Default.DictionaryStringString) ?? []
        : [];

    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Texts : JsonSerializerContext;
}
