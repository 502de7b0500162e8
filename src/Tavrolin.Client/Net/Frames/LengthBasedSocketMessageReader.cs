/*
 * Rebuilds messages from reads that may end anywhere. _currentMessageLength tells DataRead whether
 * to expect a length or to go on filling _messageStream, so a message can span several calls. A
 * complete one goes to the listener, and Reset prepares for the next.
 */
namespace Tavrolin.Client.Net.Frames;

/// <summary>Reads messages that each follow a 4-byte length, gathering them in one buffer that it reuses.</summary>
public sealed class LengthBasedSocketMessageReader(ISocketListener listener) : ISocketMessageReader
{
    private const int ShortestMessage = 2;
    /// <summary>
    /// 16,777,216 bytes, which bounds what a corrupt length can make the buffer hold.
    /// </summary>
    private const int LongestMessage = 16 << 20;

    private readonly MemoryStream _messageStream = new();
    private readonly byte[] _lengthBuffer = new byte[sizeof(int)];

    // 0 between messages.
    private int _currentMessageLength;

    /// <exception cref="InvalidDataException">A length is impossible, and nothing after it can be trusted.</exception>
    public void DataRead(MemoryStream readStream)
    {
        while (_currentMessageLength > 0 || TryReadLength(readStream))
        {
            // Asks only for what is missing: with 6 of 10 bytes held, 4 more.
            readStream.ReadBytes(_messageStream, _messageStream.Length, _currentMessageLength - _messageStream.Length);
            if (_messageStream.Length < _currentMessageLength)
                return;

            // The buffer may be longer than the message and is reused, so the span is cut to
            // length and holds good only during the call.
            listener.HandleSocketMessage(_messageStream.GetBuffer().AsSpan(0, _currentMessageLength));
            Reset();
        }
    }

    public void Reset()
    {
        _currentMessageLength = 0;
        _messageStream.Clear();
    }

    private bool TryReadLength(MemoryStream readStream)
    {
        if (readStream.GetBytesRemaining() < _lengthBuffer.Length)
            return false;

        readStream.ReadExactly(_lengthBuffer);
        _currentMessageLength = ByteStream.GetInt32(_lengthBuffer, 0);
        return _currentMessageLength is >= ShortestMessage and <= LongestMessage
            ? true
            : throw new InvalidDataException($"A message cannot be {_currentMessageLength} bytes long.");
    }
}
