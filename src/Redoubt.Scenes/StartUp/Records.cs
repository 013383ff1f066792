namespace Redoubt.Scenes;

/// <summary>
/// Makes content files and templates known as resources. One record refers to another, or to a template, by its resource name.
/// </summary>
public static class Records
{
    private const string Extension = ".yaml";

    /// <summary>
    /// The record in <c>config/NAME.yaml</c>. These are read at the start, and with them all that they refer to.
    /// </summary>
    public static void Register<T>(string name) where T : class =>
        Resources.Register(name, () => Content.Read<T>($"config/{name}{Extension}"));

    public static void Register(params ReadOnlySpan<Template> templates)
    {
        foreach (var template in templates) Resources.Register(template.Name, () => template);
    }

    /// <summary>Reads the records of the <c>config</c> folder, so that a broken one stops the start.</summary>
    internal static void ReadConfig()
    {
        foreach (var name in Resources.Names.Where(name => Content.Exists($"config/{name}{Extension}")).ToList())
            Resources.Load<object>(name);
    }
}
