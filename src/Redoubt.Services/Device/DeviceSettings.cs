namespace Redoubt.Services;

/// <summary>What the game is told about the device it runs on.</summary>
public sealed class DeviceSettings
{
    /// <summary>An IANA id; empty is the system's zone.</summary>
    public string TimeZone { get; set; } = "";

    public bool Reachable { get; set; } = true;
}

public sealed partial class Settings
{
    public required DeviceSettings Device { get; set; }
}
