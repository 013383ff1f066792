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

    /// <summary>A text longer than a writer sends is cut as a writer cuts it, after the last whole character that fits.</summary>
    public string ReadText()
    {
        var bytes = ReadBlock();
        if (bytes.Length <= WireWriter.LongestText) return Encoding.UTF8.GetString(bytes);

        // A byte of the form 10xxxxxx continues a character, so the cut goes before the byte that starts it.
        var length = WireWriter.LongestText;
        while (length > 0 && (bytes[length] & 0b1100_0000) == 0b1000_0000) length--;
        return Encoding.UTF8.GetString(bytes[..length]);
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
