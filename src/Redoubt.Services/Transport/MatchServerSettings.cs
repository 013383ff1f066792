/*
 * Holds the match server's address and port, this machine by default, and joins them into the end
 * point that a connection dials.
 */
using System.Net;
using System.Net.Sockets;

namespace Redoubt.Services;

/// <summary>Where a network duel finds its match server.</summary>
public sealed class MatchServerSettings : IValidated
{
    public const int DefaultPort = 5656;

    public string Address { get; set; } = IPAddress.Loopback.ToString();

    public ushort Port { get; set; } = DefaultPort;

    /// <summary>
    /// Parse throws on a malformed address, so this relies on Validate having passed.
    /// </summary>
    public IPEndPoint EndPoint => new(IPAddress.Parse(Address), Port);

    public IEnumerable<Problem> Validate()
    {
        // Host names fail here, as nothing looks them up; IPv6 fails because UdpHost turns it off.
        if (!IPAddress.TryParse(Address, out var address) || address.AddressFamily != AddressFamily.InterNetwork)
            yield return new Problem(nameof(Address), "must be an IPv4 address");
    }
}

public sealed partial class Settings
{
    public MatchServerSettings MatchServer { get; set; } = new();
}
