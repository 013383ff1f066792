namespace Redoubt.Services;

public enum TransportEventKind { Connected, Data, Disconnected }

/// <summary>Something that happened on a line. <paramref name="Peer"/> tells a server's clients apart.</summary>
public readonly record struct TransportEvent(TransportEventKind Kind, byte[] Data, int Peer = 0);
