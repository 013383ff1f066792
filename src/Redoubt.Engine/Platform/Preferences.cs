using System.Text.Json;

namespace Redoubt.Engine;

/// <summary>Small texts that belong to this installation and not to the saved game.</summary>
public static class Preferences
{
    private static Dictionary<string, string> Values => field ??= Read();

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static string Get(string key, string fallback) => Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value) => Values[key] = value;

    public static void Save()
    {
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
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
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? []
                : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {e.Message}");
            return [];
        }
    }
}
