namespace Tavrolin.Client.Net.Frames;

/// <summary>One decoded message from the game server. Its timestamp is in Unix milliseconds.</summary>
public sealed record SocketMessage(int command, int type, int flags, string? data, bool isSuccess, long timestamp, int delay)
    : IComparable<SocketMessage>
{
    private const int PongProtocol = 0;

    /// <summary>Decodes what follows a length prefix. A pong has no header, so the clock stamps it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The message is shorter than its header.</exception>
    public static SocketMessage Decode(ReadOnlySpan<byte> message, TimeProvider clock)
    {
        var bytes = new ByteStream(message);
        if (bytes.ReadInt16() == PongProtocol)
            return new((int)CommandType.PING, 0, 0, null, true, clock.GetUtcNow().ToUnixTimeMilliseconds(), 0);

        return new(
            command: bytes.ReadInt16(),
            type: bytes.ReadInt16(),
            flags: bytes.ReadInt16(),
            isSuccess: bytes.ReadByte() != 0,
            timestamp: bytes.ReadInt64(),
            delay: bytes.ReadInt32(),
            data: bytes.ReadString(message.Length - bytes.Position));
    }

    public int CompareTo(SocketMessage? other) => other is null ? 1 : timestamp.CompareTo(other.timestamp);

    public override string ToString() =>
        $"command: {command}, timestamp: {timestamp}, delay: {delay} ,type: {type}, isSuccess: {isSuccess} -> {data}";
}
