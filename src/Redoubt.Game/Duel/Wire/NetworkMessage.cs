namespace Redoubt.Game;

/// <summary>
/// Anything that travels between a duel client and the match server: a channel byte, an op-code byte and a body.
/// </summary>
public abstract class NetworkMessage
{
    /// <summary>Null for a message of an unknown kind, and for one that ends too early.</summary>
    public static NetworkMessage? Read(ReadOnlySpan<byte> bytes)
    {
        var reader = new WireReader(bytes);
        NetworkMessage? message = (Channel)reader.ReadByte() switch
        {
            Channel.Lobby => NetworkLobby.Create((OpCodeLobby)reader.ReadByte()),
            Channel.Input => NetworkInputs.Create((OpCodeInput)reader.ReadByte()),
            _ => null,
        };
        message?.Deserialize(ref reader);
        return reader.HasFailed ? null : message;
    }

    public byte[] ToBytes()
    {
        var writer = new WireWriter();
        Serialize(writer);
        return writer.ToArray();
    }

    /// <summary>Writes the header and the body.</summary>
    public abstract void Serialize(WireWriter writer);

    /// <summary>Reads the body.</summary>
    public virtual void Deserialize(ref WireReader reader) { }

    /// <summary>What the message does on a client.</summary>
    public virtual void Exe() { }
}
