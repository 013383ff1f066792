/*
 * Because the value is a ushort, a port above 65535 fails at parsing, before Run starts.
 */
using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>The match server's port.</summary>
internal sealed class PortOption : Option<ushort>
{
    public PortOption() : base("--port")
    {
        Description = "The match server's UDP port";
        DefaultValueFactory = _ => MatchServerSettings.DefaultPort;
    }
}
