using System.Buffers.Binary;
using System.Text;

namespace Tavrolin.Client.Net.Frames;

/// <summary>Reads big-endian values front to back. Reading past the end throws.</summary>
public ref struct ByteStream(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> _buffer = bytes;

    public int Position { get; private set; }

    public byte ReadByte() => Take(1)[0];

    /// <summary>Unsigned.</summary>
    public int ReadInt16() => BinaryPrimitives.ReadUInt16BigEndian(Take(2));

    public int ReadInt32() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public long ReadInt64() => BinaryPrimitives.ReadInt64BigEndian(Take(8));

    public string ReadString(int length) => Encoding.UTF8.GetString(Take(length));

    private ReadOnlySpan<byte> Take(int length)
    {
        var taken = _buffer.Slice(Position, length);
        Position += length;
        return taken;
    }
}
