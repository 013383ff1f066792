using System.Buffers.Binary;
using System.Text;

namespace Redoubt.Game;

/// <summary>
/// Takes little-endian fields off a message. Reading past its end yields zeros and sets <see cref="HasFailed"/>.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> message)
{
    private ReadOnlySpan<byte> rest = message;

    public bool HasFailed { get; private set; }

    public byte ReadByte() => Take(1) is [var value] ? value : default;

    public short ReadShort() => BinaryPrimitives.TryReadInt16LittleEndian(Take(sizeof(short)), out var value) ? value : default;

    public int ReadInt() => BinaryPrimitives.TryReadInt32LittleEndian(Take(sizeof(int)), out var value) ? value : default;

    public uint ReadUInt() => (uint)ReadInt();

    public ReadOnlySpan<byte> ReadBlock() => Take((ushort)ReadShort());

    public string ReadText()
    {
        var bytes = ReadBlock();
        HasFailed |= bytes.Length > WireWriter.LongestText;
        return Encoding.UTF8.GetString(bytes);
    }

    private ReadOnlySpan<byte> Take(int length)
    {
        HasFailed |= length > rest.Length;
        if (HasFailed) return [];
        var taken = rest[..length];
        rest = rest[length..];
        return taken;
    }
}
