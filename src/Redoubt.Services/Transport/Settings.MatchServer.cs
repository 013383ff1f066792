/*
 * Gives the settings a match server section that may be omitted.
 */
namespace Redoubt.Services;

public sealed partial class Settings
{
    public MatchServerSettings MatchServer { get; set; } = new();
}
