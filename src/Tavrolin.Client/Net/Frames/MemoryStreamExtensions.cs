namespace Tavrolin.Client.Net.Frames;

/// <summary>Lets a growable stream serve as a reusable buffer with a read position.</summary>
public static class MemoryStreamExtensions
{
    /// <summary>Wipes and empties it, but keeps its capacity.</summary>
    public static void Clear(this MemoryStream stream)
    {
        Array.Clear(stream.GetBuffer());
        stream.SetLength(0);
    }

    public static long GetBytesRemaining(this MemoryStream stream) => stream.Length - stream.Position;

    /// <summary>
    /// Reads up to <paramref name="length"/> bytes, or all without one, into a destination whose position stays.
    /// </summary>
    public static void ReadBytes(this MemoryStream stream, MemoryStream destination, long destinationOffset, long length = 0)
    {
        var count = length > 0 ? Math.Min(length, stream.GetBytesRemaining()) : stream.GetBytesRemaining();
        var position = destination.Position;
        destination.Position = destinationOffset;
        destination.Write(stream.GetBuffer(), (int)stream.Position, (int)count);
        destination.Position = position;
        stream.Position += count;
    }

    /// <summary>Puts bytes behind the unread ones, without moving the read position.</summary>
    public static void Append(this MemoryStream stream, ReadOnlySpan<byte> bytes)
    {
        if (stream.GetBytesRemaining() == 0)
            stream.Clear();

        var position = stream.Position;
        stream.Position = stream.Length;
        stream.Write(bytes);
        stream.Position = position;
    }
}
