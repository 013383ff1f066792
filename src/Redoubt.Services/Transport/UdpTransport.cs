using System.Net;

namespace Redoubt.Services;

/// <summary>Connections over UDP. One to this machine listens on loopback only.</summary>
public sealed class UdpTransport : ITransport
{
    public IConnection? Connect(IPEndPoint server, ConnectionSettings settings)
    {
        var local = new IPEndPoint(IPAddress.IsLoopback(server.Address) ? IPAddress.Loopback : IPAddress.Any, 0);
        return UdpHost.Open(local, settings, mostClients: 0) is { } host ? new UdpConnection(host, server) : null;
    }
}
