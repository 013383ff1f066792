namespace Redoubt.Services;

/// <summary>What belongs to a build or an installation and not to the game's design: addresses, ids and keys.</summary>
public sealed partial class Settings
{
    private const string FileName = "settings.yaml";

    /// <summary>Far more than every setting takes.</summary>
    private const long MostBytes = 1 << 20;

    public static Settings Current => field ??= Load();

    public required string AppId { get; set; }

    /// <summary>The store that this build is published in, as the support link names it.</summary>
    public required string Market { get; set; }

    /// <summary>The store in use, as the shop knows it.</summary>
    public required string StoreName { get; set; }

    private static Settings Load()
    {
        var settings = Content.Read<Settings>(FileName);
        var overrides = Path.Combine(App.DataFolder, FileName);
        if (ReadOverrides(overrides) is { } text) YamlReader.ReadOver(overrides, text, settings);
        return settings;
    }

    /// <summary>
    /// The text of the installation's settings, or null when there are none: nothing at the name, or nothing in it (an empty
    /// file, or a pipe or a device, which shows no length either and is never opened; this is logged).
    /// </summary>
    /// <exception cref="ContentException">
    /// What stands at the name may hold settings but cannot be read now: a directory, a link to nothing, a file too large
    /// for settings, or one that fails to read.
    /// </exception>
    /// <remarks>
    /// Either stops the start, as a wrong value in the file does: going on without it could take the built-in key of the
    /// saved game in place of the one it names, and the saved game would then be set aside as damaged.
    /// </remarks>
    private static string? ReadOverrides(string path)
    {
        var found = new FileInfo(path);
        if (found.LinkTarget is null && !found.Exists && !Directory.Exists(path)) return null;
        string target;
        try
        {
            // Through a link to the file it names.
            target = SafeFile.Target(path);
        }
        catch (IOException failure)
        {
            throw Refused(path, $"its link cannot be followed: {failure.Message}");
        }

        var file = new FileInfo(target);
        var it = target == path ? "it" : $"it leads to {target}, which";
        if (file.Exists && file.Length == 0)
        {
            Log.Warning($"{path} is not read, and the built-in settings hold: {it} is empty, or no plain file");
            return null;
        }

        var strangeness = Directory.Exists(target) ? $"{it} is a directory"
            : !file.Exists ? $"it is a link to {target}, where there is nothing"
            : file.Length > MostBytes ? $"{it} holds {file.Length} bytes, more than the {MostBytes} that settings may take"
            : null;
        if (strangeness is not null) throw Refused(path, strangeness);
        try
        {
            return SafeFile.ReadText(target, MostBytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Refused(path, $"it cannot be read: {failure.Message}");
        }
    }

    private static ContentException Refused(string path, string why) => new(path, 0, why);
}
