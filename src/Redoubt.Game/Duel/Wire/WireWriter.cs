using System.Buffers;
using System.Buffers.Binary;
using System.Text.Unicode;

namespace Redoubt.Game;

/// <summary>Puts a message together from little-endian fields.</summary>
public sealed class WireWriter
{
    public const int LongestText = 125;

    private readonly ArrayBufferWriter<byte> buffer = new();

    public byte[] ToArray() => buffer.WrittenSpan.ToArray();

    public void WriteByte(byte value) => Claim(1)[0] = value;

    public void WriteShort(short value) => BinaryPrimitives.WriteInt16LittleEndian(Claim(sizeof(short)), value);

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Claim(sizeof(int)), value);

    public void WriteUInt(uint value) => WriteInt((int)value);

    /// <summary>A 16-bit count, then the bytes.</summary>
    public void WriteBlock(ReadOnlySpan<byte> bytes)
    {
        WriteShort((short)bytes.Length);
        buffer.Write(bytes);
    }

    /// <summary>A text that is too long is cut after the last whole character that fits.</summary>
    public void WriteText(string text)
    {
        Span<byte> bytes = stackalloc byte[LongestText];
        Utf8.FromUtf16(text, bytes, out _, out var length);
        WriteBlock(bytes[..length]);
    }

    private Span<byte> Claim(int length)
    {
        var room = buffer.GetSpan(length);
        buffer.Advance(length);
        return room;
    }
}
