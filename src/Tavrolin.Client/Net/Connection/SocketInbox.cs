/*
 * Passes messages between two threads through two buffers. HandleSocketMessage decodes on the
 * reading thread and adds to the locked buffer; Drain, which the connection's poll calls each
 * frame, moves the batch to the second buffer and fires a RESPONSE_EVENT for each message.
 * Handlers run outside the lock, so a slow one does not hold up the reader.
 */
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.Net.Frames;
using Tavrolin.Client.Net.KeepAlive;

namespace Tavrolin.Client.Net.Connection;

/// <summary>Carries messages from the reading thread to the game's own, where each becomes an event.</summary>
internal sealed class SocketInbox : EventLayer, ISocketListener
{
    private readonly Stage _stage = Stage.Current;
    private readonly List<SocketMessage> _synchronizationBuffer = [];
    private readonly List<SocketMessage> _eventExecutionBuffer = [];

    public void HandleSocketMessage(ReadOnlySpan<byte> messageBytes)
    {
        // Decoded at once, because the span lies in a buffer that the next message overwrites, and
        // before the lock, to hold that only briefly.
        var message = SocketMessage.Decode(messageBytes, _stage.Device.Clock);
        lock (_synchronizationBuffer)
            _synchronizationBuffer.Add(message);
    }

    public void Clear()
    {
        lock (_synchronizationBuffer)
            _synchronizationBuffer.Clear();
    }

    /// <summary>Fires all that has arrived, in order. A handler that fails spoils only its own message.</summary>
    public void Drain()
    {
        _eventExecutionBuffer.Clear();
        lock (_synchronizationBuffer)
        {
            _eventExecutionBuffer.AddRange(_synchronizationBuffer);
            _synchronizationBuffer.Clear();
        }

        // Clear does not touch this batch, so it is fired to its end even if a handler reconnects.
        // A handler must not call Drain, which would change the list under the loop.
        foreach (var message in _eventExecutionBuffer)
            Handle(message);
    }

    private void Handle(SocketMessage message)
    {
        var code = (CommandType)message.command;
        try
        {
            var response = new SocketResponse
            {
                cmd = code,
                type = (RequestType)message.type,
                data = message.data,
                isSuccess = message.isSuccess,
                flags = message.flags,
                latency = GetService<ISocketLatencyService>().CompleteTimer(code),
            };
            Debug.Log($"[SOCKET_DEBUG] Response Command: {code} ({message.command}) Data: {Secrets.Mask(message.data)}");
            Fire(EventNames.SocketNetwork.Connection.RESPONSE_EVENT, response);
        }
        catch (Exception error)
        {
            // The message is masked because this text goes to both the log and the crash reports.
            var text = $"{Secrets.Mask(Json.Serialize(message))} exception: {error}";
            Debug.LogError(
                $"NewSocketConnectionService Handle CMD: {code}({message.command}) "
                + $"strExceptionMessage:{text} exception: {error}");
            _stage.Report(error);

            var crashes = GetService<IFirebaseService>();
            crashes.CrashlyticsLog(text);
            crashes.CrashlyticsNonFatal(error);
        }
    }
}
