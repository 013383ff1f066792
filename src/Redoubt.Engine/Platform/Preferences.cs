using System.Text.Json;
using System.Text.Json.Serialization;

namespace Redoubt.Engine;

/// <summary>Small texts that belong to this installation and not to the saved game.</summary>
public static partial class Preferences
{
    private static Dictionary<string, string> Values => field ??= Read();

    /// <summary>Far more than a few small texts take. A larger file, or one that is no plain file, is not read.</summary>
    private const long MostBytes = 1 << 20;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static string Get(string key, string fallback) => Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value) => Values[key] = value;

    public static void Save()
    {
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
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize(SafeFile.Read(FilePath, MostBytes), Texts.Default.DictionaryStringString) ?? []
                : [];
        }
        catch (Exception e) when (ReadFailure.IsBadInput(e))
        {
            Log.Warning($"The preferences could not be read and start afresh: {e.Message}");
            return [];
        }
    }

    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Texts : JsonSerializerContext;
}
