using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Tavrolin.Server.Wire;

/// <summary>One request of a client: its command and its JSON, which may be empty.</summary>
public sealed record SocketRequest(Command Command, string Body);

/// <summary>The game server's frames: a big-endian length, a binary header, UTF-8 JSON.</summary>
internal static class Frames
{
    private const int Prefix = 4;
    private const int RequestHeader = 8;
    private const int ReplyHeader = 21;

    /// <summary>The most that a request may declare after the header's length prefix.</summary>
    public const int LongestRequest = 1 << 20;

    /// <summary>The most before a login: the real client's LOGIN takes about 350 bytes.</summary>
    public const int LongestBeforeLogin = 4096;

    public static byte[] Pong() => [0, 0, 0, 2, 0, 0];

    public static byte[] Reply(Command command, string json, DateTimeOffset now)
    {
        var frame = new byte[Prefix + ReplyHeader + Encoding.UTF8.GetByteCount(json)];
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length - Prefix);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(4), 1);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(6), (ushort)command);
        frame[12] = command == Command.Error ? (byte)0 : (byte)1;
        BinaryPrimitives.WriteInt64BigEndian(frame.AsSpan(13), now.ToUnixTimeMilliseconds());
        Encoding.UTF8.GetBytes(json, frame.AsSpan(Prefix + ReplyHeader));
        return frame;
    }

    /// <summary>Cuts the next request off the buffer; null while it is incomplete.</summary>
    /// <param name="buffer">What has arrived and not been taken yet.</param>
    /// <param name="longest">The most that the length prefix may declare.</param>
    /// <exception cref="InvalidDataException">The length is not that of a request, or longer than allowed.</exception>
    public static SocketRequest? Take(ref ReadOnlySequence<byte> buffer, int longest)
    {
        var reader = new SequenceReader<byte>(buffer);
        if (!reader.TryReadBigEndian(out int length))
            return null;
        if (length < RequestHeader || length > longest)
            throw new InvalidDataException($"A request cannot be {length} bytes long.");
        if (reader.Remaining < length)
            return null;

        reader.Advance(2);
        reader.TryReadBigEndian(out short command);
        var body = Encoding.UTF8.GetString(buffer.Slice(Prefix + RequestHeader, length - RequestHeader));
        buffer = buffer.Slice(Prefix + length);
        return new SocketRequest((Command)(ushort)command, body);
    }
}
