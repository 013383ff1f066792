namespace Redoubt.Engine;

/// <summary>A scene load that has been asked for; it is carried out at the start of the next frame.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    public bool IsDone { get; internal set; }

    /// <summary>
    /// The scene does not exist or could not be built. The reason is in the log, and the previous scene still stands.
    /// </summary>
    public bool Failed { get; internal set; }
}
