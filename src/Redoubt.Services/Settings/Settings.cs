namespace Redoubt.Services;

/// <summary>What belongs to a build or an installation and not to the game's design: addresses, ids and keys.</summary>
public sealed partial class Settings
{
    private const string FileName = "settings.yaml";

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
        if (File.Exists(overrides)) YamlReader.ReadOver(overrides, settings);
        return settings;
    }
}
