using System.Net;
using System.Net.Sockets;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Testing;

namespace Tavrolin.Server.Sockets;

/// <summary>The game server's listening socket and the connections that came through it.</summary>
public sealed class GamePort
{
    /// <summary>The most connections at once that have not proved their accounts; newcomers beyond are closed at once.</summary>
    internal const int MostStrangers = 256;

    // Finished connections are kept by address and port, and every address in 127.0.0.0/8 is this machine's.
    private const int FinishedKept = 4096;

    /// <summary>How long accepting rests after it failed for want of descriptors or memory, with none left to spare.</summary>
    internal static readonly TimeSpan AcceptPause = TimeSpan.FromSeconds(1);

    private readonly Dictionary<IPEndPoint, Connection> _byClient = [];

    // A finished connection leaves only its traffic, for tests to read: its socket's state would add up over the hours.
    private readonly Dictionary<IPEndPoint, Traffic> _finished = [];
    private readonly Queue<IPEndPoint> _finishedInOrder = [];
    private readonly SpareDescriptors _spare = new();
    private readonly GameLoop _loop;
    private readonly CommandRouter _commands;
    private readonly SessionRegistry _sessions;
    private readonly Interference _interference;
    private readonly Func<int> _mostConnections;
    private readonly FullSpell _full;
    private Socket? _socket;

    // One spell of listening, from an Open to the next Close; the accept loop of an earlier spell ends.
    private object? _listening;
    private IDisposable? _takingBack;

    // A spell of shortage is told as it begins and once the spares have stayed for a while: a flood that keeps the process at
    // its limit has them given up and taken back every second.
    private bool _isShort;
    private IDisposable? _endingShortage;

    /// <param name="mostConnections">What the process can hold of this port's connections, players' and strangers' alike, asked
    /// once the port has opened.</param>
    internal GamePort(
        GameLoop loop, CommandRouter commands, SessionRegistry sessions, Interference interference, int number,
        Func<int> mostConnections)
    {
        _loop = loop;
        _commands = commands;
        _sessions = sessions;
        _interference = interference;
        _mostConnections = mostConnections;
        _full = new FullSpell(loop.Clock);
        Number = number;
    }

    public int Number { get; private set; }

    internal List<Connection> OpenConnections => [.. _byClient.Values.Where(connection => !connection.Traffic.IsClosed)];

    private int Strangers =>
        _byClient.Values.Count(connection => connection is { IsIdentified: false, Traffic.IsClosed: false });

    /// <summary>How far the server got with the latest connection from that address and port, open or closed.</summary>
    internal Traffic? TrafficOf(IPEndPoint client) =>
        _byClient.TryGetValue(client, out var connection) ? connection.Traffic
        : _finished.TryGetValue(client, out var traffic) ? traffic : null;

    /// <summary>
    /// Binds the port, where it is not bound, and queues newcomers until it opens: so the port is the server's before anybody
    /// is told its number.
    /// </summary>
    internal void Reserve() => (_socket ??= Bind()).Listen();

    internal void Open()
    {
        if (_listening is not null)
            return;
        Reserve();
        var listener = _socket!;
        var spell = _listening = new object();
        if (_spare.TryKeep())
            KeptSpares();
        else
            RunShort();
        ThreadPool.UnsafeQueueUserWorkItem(port => _ = port.AcceptAsync(listener, spell), this, preferLocal: false);
    }

    /// <summary>
    /// Drops everyone and refuses newcomers. The port stays bound, so that no connection that leaves this machine, nor a
    /// program that binds it without sharing, takes it meanwhile.
    /// </summary>
    internal void Close()
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere a listener cannot stop and keep its port; it is bound again at once.
            Dispose();
            _socket = Bind();
            return;
        }

        // Shut for reading, a listener stops listening and keeps its port to listen on again: at no moment is the port free,
        // for a connection that leaves this machine to take as its own and so keep the listener from it.
        if (_listening is not null)
            _socket?.Shutdown(SocketShutdown.Receive);
        _listening = null;
        DropEveryone();
    }

    internal void Dispose()
    {
        _listening = null;
        _socket?.Dispose();
        _socket = null;
        DropEveryone();
    }

    private void DropEveryone()
    {
        // Until it opens again and keeps them, the spares have not stayed.
        _endingShortage?.Dispose();
        _endingShortage = null;
        _spare.Release();
        OpenConnections.ForEach(connection => connection.Close());
    }

    private Socket Bind()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (Number == 0 && OperatingSystem.IsLinux())
            {
                // Linux keeps a port through a Close only for a socket that named it in its bind. The free port is found by
                // another socket, which holds it until this one has it too; neither listens yet, so both may.
                using var finder = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                finder.Bind(new IPEndPoint(IPAddress.Loopback, 0));
                socket.Bind(finder.LocalEndPoint!);
            }
            else
            {
                socket.Bind(new IPEndPoint(IPAddress.Loopback, Number));
            }
        }
        catch
        {
            socket.Dispose();
            throw;
        }

        Number = ((IPEndPoint)socket.LocalEndPoint!).Port;
        return socket;
    }

    private async Task AcceptAsync(Socket listener, object spell)
    {
        while (_loop.Peek(() => _listening == spell))
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptAsync();
            }
            catch (SocketException error) when (IsShortage(error.SocketErrorCode))
            {
                await SpareOrRestAsync();
                continue;
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Either the port was closed, which ends the loop, or a client gave up while it was queued.
                continue;
            }

            if (_loop.Peek(_interference.FailsAccept))
            {
                var resting = SpareOrRestAsync();
                socket.Dispose();
                await resting;
                continue;
            }
            Admit(socket, listener);
        }
    }

    private static bool IsShortage(SocketError error) =>
        error is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable;

    /// <summary>
    /// Gives the spares to the runtime, and to the log. With none left to give, waits the shortage out: tried again at once,
    /// accepting fails at once, again and again, and the garbage of it soon has the runtime collect.
    /// </summary>
    private Task SpareOrRestAsync()
    {
        var gaveUp = false;
        _loop.Post(() => gaveUp = GiveUpSpares());
        if (gaveUp)
            return Task.CompletedTask;
        var rested = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _loop.After(AcceptPause, rested.SetResult);
        return rested.Task;
    }

    private bool GiveUpSpares()
    {
        if (!_spare.IsHeld)
            return false;
        _spare.Release();
        RunShort();
        return true;
    }

    private void RunShort()
    {
        _endingShortage?.Dispose();
        _endingShortage = null;
        _takingBack ??= _loop.After(AcceptPause, TakeBackSpares);
        if (_isShort)
            return;
        _isShort = true;
        // Not the accept's own exception, whose stack the runtime would load assemblies to print, with the spares.
        _loop.Report(new DescriptorShortageException(
            "The process has run out of descriptors; the game port closes newcomers until it has some to spare."));
    }

    private void KeptSpares()
    {
        if (_isShort)
            _endingShortage ??= _loop.After(FullSpell.Quiet, EndShortage);
    }

    private void EndShortage()
    {
        _endingShortage = null;
        _isShort = false;
        _loop.Report(new DescriptorShortageException(
            "The process has descriptors to spare again; the game port keeps its spares and admits newcomers."));
    }

    /// <summary>
    /// Takes the spares back once the process could open as many again, without waiting for a newcomer: the players that it
    /// holds may play on for hours without one, and the runtime would meanwhile have none to start a thread with.
    /// </summary>
    private void TakeBackSpares()
    {
        _takingBack = null;
        if (_listening is null || _spare.IsHeld)
            return;
        if (_spare.TryTakeBack())
            KeptSpares();
        else
            _takingBack = _loop.After(AcceptPause, TakeBackSpares);
    }

    private void Admit(Socket socket, Socket listener)
    {
        Connection? admitted = null;
        _loop.Post(() =>
        {
            // A loop of an earlier spell may have accepted one more as the next began: it is as welcome as any.
            if (_socket != listener || _listening is null || Strangers >= MostStrangers || IsFull() || !HasRoom())
                return;
            if (_full.LetIn() is { } turnedAway)
                _loop.Report(new DescriptorShortageException(FullSpell.Ended("game", turnedAway)));
            admitted = new Connection(socket, _loop, _sessions.End);
            _byClient[admitted.Client] = admitted;
            if (!_interference.KeepsStrangers)
                admitted.AwaitLogin();
        });
        if (admitted is { } connection)
            _ = Task.Run(() => ServeAsync(connection));
        else
            socket.Dispose();
    }

    /// <summary>
    /// Whether the process could hold one more connection and still spare some descriptors for the runtime. A connection
    /// that has taken the last ones is turned away at once: no other might come to find the shortage out. While the spares
    /// are given up, only the timer tries to take them back, counting first: a newcomer that tried would take the last
    /// descriptors for a moment, as every newcomer of a flood came.
    /// </summary>
    private bool HasRoom()
    {
        if (!_spare.IsHeld)
            return false;
        if (_spare.TryKeep())
            return true;
        GiveUpSpares();
        return false;
    }

    private bool IsFull()
    {
        // A closed connection holds its socket until it is forgotten, and is counted until then.
        var most = _mostConnections();
        if (_byClient.Count < most)
            return false;
        if (_full.TurnedAway())
            _loop.Report(new DescriptorShortageException(
                $"The game port holds {most} connections, as many as the process's descriptors allow; newcomers "
                + "are closed until some leave."));
        return true;
    }

    private async Task ServeAsync(Connection connection)
    {
        try
        {
            await connection.ServeAsync(_commands.Receive);
        }
        finally
        {
            _loop.Post(() => Forget(connection));
        }
    }

    private void Forget(Connection connection)
    {
        if (_byClient.GetValueOrDefault(connection.Client) != connection)
            return;
        _byClient.Remove(connection.Client);
        if (!_finished.ContainsKey(connection.Client))
            _finishedInOrder.Enqueue(connection.Client);
        _finished[connection.Client] = connection.Traffic;
        while (_finishedInOrder.Count > FinishedKept)
            _finished.Remove(_finishedInOrder.Dequeue());
    }
}
