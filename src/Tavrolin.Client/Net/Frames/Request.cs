using System.Buffers.Binary;
using System.Text;

namespace Tavrolin.Client.Net.Frames;

/// <summary>One message to the game server.</summary>
public sealed class Request(CommandType commandType = 0, string? data = null)
{
    private const int HeaderLength = 8;

    public int protocol = 1;
    public int cmd = (int)commandType;
    public int type;
    public string? data = data;
    public int flags;

    public static string ToJsonString(Request request) => Json.Serialize(request) + '\0';

    /// <summary>Length, protocol, command, type and flags, all big-endian, and then the body in UTF-8.</summary>
    public byte[] ToFrame()
    {
        var length = HeaderLength + Encoding.UTF8.GetByteCount(data ?? "");
        var frame = new byte[sizeof(int) + length];
        BinaryPrimitives.WriteInt32BigEndian(frame, length);
        BinaryPrimitives.WriteInt16BigEndian(frame.AsSpan(4), (short)protocol);
        BinaryPrimitives.WriteInt16BigEndian(frame.AsSpan(6), (short)cmd);
        BinaryPrimitives.WriteInt16BigEndian(frame.AsSpan(8), (short)type);
        BinaryPrimitives.WriteInt16BigEndian(frame.AsSpan(10), (short)flags);
        Encoding.UTF8.GetBytes(data, frame.AsSpan(sizeof(int) + HeaderLength));
        return frame;
    }

    public override string ToString() => $"command: {cmd} ,type: {type} -> {data}";
}
