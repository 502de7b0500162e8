using System.Buffers;

namespace Tavrolin.Client.Net.Frames;

/// <summary>Reads messages that each follow a 4-byte length, gathering them in one buffer that it reuses.</summary>
public sealed class LengthBasedSocketMessageReader(ISocketListener listener) : ISocketMessageReader
{
    private const int PrefixLength = sizeof(int);
    private const int ShortestMessage = 2;
    private const int LongestMessage = 16 << 20;

    private readonly ArrayBufferWriter<byte> _gathered = new();
    private int _expected = PrefixLength;
    private bool _inMessage;

    /// <exception cref="InvalidDataException">A length is impossible, and nothing after it can be trusted.</exception>
    public void DataRead(ReadOnlySpan<byte> received)
    {
        while (!received.IsEmpty)
        {
            var count = Math.Min(received.Length, _expected - _gathered.WrittenCount);
            _gathered.Write(received[..count]);
            received = received[count..];
            if (_gathered.WrittenCount < _expected)
                return;

            if (_inMessage)
            {
                listener.HandleSocketMessage(_gathered.WrittenSpan);
                Reset();
            }
            else
            {
                BeginMessage(new ByteStream(_gathered.WrittenSpan).ReadInt32());
            }
        }
    }

    public void Reset()
    {
        _gathered.Clear();
        (_expected, _inMessage) = (PrefixLength, false);
    }

    private void BeginMessage(int length)
    {
        if (length is < ShortestMessage or > LongestMessage)
            throw new InvalidDataException($"A message cannot be {length} bytes long.");

        _gathered.Clear();
        (_expected, _inMessage) = (length, true);
    }
}
