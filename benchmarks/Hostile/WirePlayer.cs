using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrolin.Server.Wire;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>
/// A guest on the game port, who speaks its frames by hand. Seated, it answers each of its turns at once: it draws from the pile
/// and throws the tile that it drew.
/// </summary>
internal sealed class WirePlayer : IAsyncDisposable
{
    private const int FullHand = 15;
    private static readonly TimeSpan Checking = TimeSpan.FromMilliseconds(100);

    private readonly TcpClient _tcp = new(AddressFamily.InterNetwork) { NoDelay = true };
    private readonly SemaphoreSlim _writing = new(1);
    private readonly ConcurrentDictionary<Command, TaskCompletionSource<JsonNode>> _awaited = [];

    // The reading loop alone touches the hand and the seat.
    private readonly List<string> _hand = [];
    private int _side = int.MinValue;
    private int _refusals;

    private Task _reading = Task.CompletedTask;
    private TaskCompletionSource? _pong;
    private int _turns;

    /// <summary>The turns that it has played to their end, each with a throw that the server accepted.</summary>
    public int Turns => Volatile.Read(ref _turns);

    /// <summary>Where the login reply sent it.</summary>
    public int GamePort { get; private set; }

    /// <summary>Why the player is no longer at the table, or no longer connected; null while all is well.</summary>
    public string? Trouble { get; private set; }

    public static async Task<WirePlayer> LogInAsync(WebDoor door, CancellationToken cancel)
    {
        var guest = await door.LogInAsGuestAsync(cancel);
        var player = new WirePlayer { GamePort = guest.GamePort };
        try
        {
            await player._tcp.ConnectAsync(IPAddress.Loopback, guest.GamePort, cancel);
            player._reading = player.ReadAsync();
            await player.AskAsync(Command.Login, new { id = guest.Id, secretKey = guest.SecretKey, serverType = 0 }, cancel);
            return player;
        }
        catch
        {
            await player.DisposeAsync();
            throw;
        }
    }

    /// <summary>The time from a PING to its answer.</summary>
    public async Task<TimeSpan> PingAsync(CancellationToken cancel)
    {
        var started = Stopwatch.GetTimestamp();
        var pong = _pong = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await SendAsync(Command.Ping, null);
        await pong.Task.WaitAsync(cancel);
        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>Whether it plays another turn to its end within that time.</summary>
    public async Task<bool> PlaysOnAsync(TimeSpan patience)
    {
        var (turns, started) = (Turns, Stopwatch.GetTimestamp());
        while (Trouble is null && Turns == turns && Stopwatch.GetElapsedTime(started) < patience)
            await Task.Delay(Checking);
        return Trouble is null && Turns > turns;
    }

    /// <summary>Sits down by quick play in the first room, at a table of its own with three bots.</summary>
    public Task SitAsync(CancellationToken cancel) => AskAsync(Command.EnterTable, new
    {
        friendId = "",
        tableId = -1,
        side = -1,
        invite = false,
        filter = new { paired = 1, roomId = 1 },
        gameNodeId = -1,
        deepLink = false,
    }, cancel);

    public async ValueTask DisposeAsync()
    {
        _tcp.Dispose();
        await _reading;
        _writing.Dispose();
    }

    private async Task<JsonNode> AskAsync(Command command, object body, CancellationToken cancel)
    {
        var answer = _awaited.GetOrAdd(command, _ => new(TaskCreationOptions.RunContinuationsAsynchronously));
        await SendAsync(command, body);
        return await answer.Task.WaitAsync(cancel);
    }

    private async Task SendAsync(Command command, object? body)
    {
        byte[] frame = [0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, .. body is null ? [] : JsonSerializer.SerializeToUtf8Bytes(body)];
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length - 4);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(6), (ushort)command);
        await _writing.WaitAsync();
        try
        {
            await _tcp.GetStream().WriteAsync(frame);
        }
        finally
        {
            _writing.Release();
        }
    }

    private async Task ReadAsync()
    {
        var prefix = new byte[4];
        try
        {
            var stream = _tcp.GetStream();
            while (true)
            {
                await stream.ReadExactlyAsync(prefix);
                var message = new byte[BinaryPrimitives.ReadInt32BigEndian(prefix)];
                await stream.ReadExactlyAsync(message);
                if (message is [0, 0, ..])
                {
                    _pong?.TrySetResult();
                    continue;
                }
                var command = (Command)BinaryPrimitives.ReadUInt16BigEndian(message.AsSpan(2));
                var body = message.Length > 21 ? JsonNode.Parse(message.AsSpan(21)) ?? new JsonObject() : new JsonObject();
                await HearAsync(command, body);
            }
        }
        catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException
            or InvalidOperationException)
        {
            Trouble ??= "its connection was lost";
        }
        foreach (var waiter in _awaited.Values) waiter.TrySetException(new IOException(Trouble));
        _pong?.TrySetException(new IOException(Trouble));
    }

    private async Task HearAsync(Command command, JsonNode body)
    {
        switch (command)
        {
            case Command.Error when _awaited.IsEmpty && _hand.Count == FullHand:
                // A throw was refused, as the okey may be: another tile then.
                await ThrowAsync(_hand[++_refusals % FullHand]);
                break;
            case Command.Error:
                var refusal = new IOException($"refused: {body.ToJsonString()}");
                foreach (var waiter in _awaited.Values) waiter.TrySetException(refusal);
                _awaited.Clear();
                break;
            case Command.EnterTable:
                _side = (int)body["side"]!;
                break;
            case Command.StartGame:
                _hand.Clear();
                _hand.AddRange(body["sideHand"]!.AsArray().Select(tile => (string)tile!));
                await PlayIfDueAsync((int)body["nextTurn"]!);
                break;
            case Command.GetCardFromDeck when (int)body["side"]! == _side:
                _hand.Add((string)body["cardId"]!);
                await ThrowAsync(_hand[^1]);
                break;
            case Command.SendUserAction:
                if ((int)body["side"]! == _side && _hand.Remove((string)body["cardId"]!)) Interlocked.Increment(ref _turns);
                await PlayIfDueAsync((int)body["nextTurn"]!);
                break;
            case Command.KickUserFromTable or Command.LeftTable:
                Trouble ??= "it was sent away from the table";
                break;
        }
        if (_awaited.TryRemove(command, out var answered)) answered.TrySetResult(body);
    }

    private async Task PlayIfDueAsync(int turn)
    {
        if (turn != _side) return;
        if (_hand.Count == FullHand) await ThrowAsync(_hand[^1]);
        else await SendAsync(Command.GetCardFromDeck, new { isFromDeck = 1, side = 0 });
    }

    private Task ThrowAsync(string tile) => SendAsync(Command.SendUserAction, new { opside = 0, cardId = tile, tableId = 0 });
}
