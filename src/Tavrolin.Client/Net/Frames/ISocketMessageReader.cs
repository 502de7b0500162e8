namespace Tavrolin.Client.Net.Frames;

/// <summary>Cuts a stream of bytes into messages, wherever the reads happen to end.</summary>
public interface ISocketMessageReader
{
    /// <summary>Consumes the stream from its position, but leaves an incomplete length unread.</summary>
    void DataRead(MemoryStream readStream);

    /// <summary>Forgets a partial message.</summary>
    void Reset();
}

/// <summary>Hears each complete message, without its length prefix.</summary>
public interface ISocketListener
{
    void HandleSocketMessage(ReadOnlySpan<byte> messageBytes);
}
