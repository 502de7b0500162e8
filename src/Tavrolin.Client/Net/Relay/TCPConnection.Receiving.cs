using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Tavrolin.Client.Net.Relay;

public sealed partial class TCPConnection
{
    private readonly ConcurrentQueue<byte[]> _rxBuffer = [];

    public bool DataAvailable() => !_rxBuffer.IsEmpty;

    /// <summary>Takes the oldest queued message, if there is one.</summary>
    public byte[]? GetMessage() => _rxBuffer.TryDequeue(out var message) ? message : null;

    public void ClearInputBuffer() => _rxBuffer.Clear();

    private async Task ReceiveData(Socket socket)
    {
        List<byte> unfinished = [];
        try
        {
            var buffer = new byte[socket.ReceiveBufferSize];
            while (await socket.ReceiveAsync(buffer) is > 0 and var count)
                Cut(buffer.AsSpan(0, count), unfinished);
            OnEnded(socket, failure: null);
        }
        catch (Exception error)
        {
            OnEnded(
                socket, error is SocketException { SocketErrorCode: not SocketError.ConnectionReset } failure ? failure : null);
        }
    }

    /// <summary>A framed message ends with its delimiter; an unframed one is whatever one read brought.</summary>
    private void Cut(ReadOnlySpan<byte> received, List<byte> unfinished)
    {
        if (_eof is not { } eof)
        {
            Deliver([.. received]);
            return;
        }

        while (eof <= byte.MaxValue && received.IndexOf((byte)eof) is >= 0 and var end)
        {
            Deliver([.. unfinished, .. received[..(end + 1)]]);
            unfinished.Clear();
            received = received[(end + 1)..];
        }

        unfinished.AddRange(received);
    }

    private void Deliver(byte[] message)
    {
        if (_callbacks?.onMessage is null)
        {
            _rxBuffer.Enqueue(message);
            return;
        }

        Raise(callbacks =>
        {
            try
            {
                callbacks.onMessage?.Invoke(message, this);
            }
            catch (Exception error)
            {
                callbacks.onError?.Invoke(error.HResult, $"{error.Message} - Received: {ByteArrayToString(message)}", this);
            }
        });
    }

    private void OnEnded(Socket socket, SocketException? failure)
    {
        lock (_clientLock)
        {
            // Our own disconnect is no news.
            if (_client != socket)
                return;
            Disconnect();
        }

        if (failure is not null)
            Report(failure);

        if (_callbacks?.onDeleteMe is { } deleteMe)
        {
            deleteMe(this);
            Dispose();
        }
        else if (failure is null)
        {
            Raise(callbacks => callbacks.onClose?.Invoke(this));
        }
    }
}
