namespace Redoubt.Engine;

/// <summary>The game's read-only files, addressed by paths such as "levels/Level-001.yaml".</summary>
public static class Content
{
    /// <summary>The <c>content</c> folder beside the executable, or the nearest one above it.</summary>
    public static string Folder => field ??= Locate();

    /// <summary>A folder whose files are taken in place of the shipped ones; tests keep their own records there.</summary>
    public static string? Overlay { get; set; }

    public static string PathOf(string file) =>
        Overlay is not null && File.Exists(Path.Combine(Overlay, file))
            ? Path.Combine(Overlay, file)
            : Path.Combine(Folder, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The files with an extension anywhere under a folder, as content paths in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string extension) =>
    [
        .. new[] { Folder, Overlay }.OfType<string>()
            .Where(root => Directory.Exists(Path.Combine(root, folder)))
            .SelectMany(root => Directory.EnumerateFiles(Path.Combine(root, folder), $"*{extension}", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Reads a YAML content file into a record.</summary>
    public static T Read<T>(string file) => YamlReader.Read<T>(PathOf(file));

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art"))) return candidate;
        }

        throw new ContentException(Path.Combine(AppContext.BaseDirectory, "content"), 0, "the game's content folder is missing");
    }
}
