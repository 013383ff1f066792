namespace Redoubt.Services;

/// <summary>The pages that open in the browser. An address without a scheme is a file of the content folder.</summary>
public sealed class PageSettings
{
    public required string Privacy { get; set; }

    public required string Support { get; set; }

    public required string Store { get; set; }

    /// <summary>Asked for to see whether there is a connection.</summary>
    public required string Probe { get; set; }
}

public sealed partial class Settings
{
    public required PageSettings Pages { get; set; }
}
