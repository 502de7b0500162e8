/*
 * Decodes numbers and UTF-8 text from a span of bytes. The instance methods go through Take, which
 * moves the position on by the size of each value, while the static ones read at a given index and
 * move nothing.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavrolin.Client.Net.Frames;

/// <summary>Reads big-endian values front to back. Reading past the end throws.</summary>
public ref struct ByteStream(ReadOnlySpan<byte> bytes, int offset = 0)
{
    private readonly int _offset = offset;
    private int _readerIndex;
    private readonly ReadOnlySpan<byte> _buffer = bytes;

    /// <summary>
    /// Counts from the start of the span: offset 4 with one byte read gives 5.
    /// </summary>
    public readonly int Position => _offset + _readerIndex;

    public static int GetInt32(ReadOnlySpan<byte> array, int index) => BinaryPrimitives.ReadInt32BigEndian(array[index..]);

    public static long GetInt64(ReadOnlySpan<byte> array, int index) => BinaryPrimitives.ReadInt64BigEndian(array[index..]);

    public byte ReadByte() => Take(1)[0];

    /// <summary>Unsigned.</summary>
    public int ReadInt16() => BinaryPrimitives.ReadUInt16BigEndian(Take(2));

    public int ReadInt32() => GetInt32(Take(4), 0);

    public long ReadInt64() => GetInt64(Take(8), 0);

    public string ReadString(int len) => Encoding.UTF8.GetString(Take(len));

    private ReadOnlySpan<byte> Take(int length)
    {
        // Slice throws before the index moves, so a failed read leaves the position as it was.
        var taken = _buffer.Slice(Position, length);
        _readerIndex += length;
        return taken;
    }
}
