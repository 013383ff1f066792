using System.Net;

namespace Redoubt.Services;

/// <summary>Opens connections that deliver whole messages reliably and in order.</summary>
public interface ITransport
{
    /// <summary>Null when no connection can even be attempted.</summary>
    IConnection? Connect(IPEndPoint server, ConnectionSettings settings);
}

public static partial class Outside
{
    public static ITransport Transport { get => field ??= new UdpTransport(); set; }
}
