namespace Redoubt.Services;

/// <summary>Where the cloud copy of the saved game is kept.</summary>
public sealed class CloudSettings
{
    /// <summary>Absolute, or relative to the data folder. Two installations may share one.</summary>
    public required string Folder { get; set; }

    /// <summary>When false the player has to connect from the settings panel.</summary>
    public bool SignInAtStart { get; set; } = true;
}

public sealed partial class Settings
{
    public required CloudSettings Cloud { get; set; }
}
