namespace Redoubt.Engine;

/// <summary>
/// Moves what stands at a name out of the way, to the first free name beside it that ends in a number: a file, a directory
/// with all it holds, or a link itself and not what it names. Nothing is opened, so a pipe there is never waited on.
/// </summary>
public static class Aside
{
    /// <summary>The name it now has.</summary>
    /// <exception cref="IOException">Nothing stands at the name any more, or it cannot be moved.</exception>
    public static string Move(string path, string suffix)
    {
        var aside = FreeName(path, suffix);
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }

    /// <summary>The name that <see cref="Move"/> would give now.</summary>
    public static string FreeName(string path, string suffix) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}{suffix}{number}")
        .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);
}
