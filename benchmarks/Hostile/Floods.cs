using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>What anyone on the machine can send the local server without credentials, on loopback and bounded.</summary>
internal static class Floods
{
    private const int ConnectingAtOnce = 256;

    /// <summary>Opens that many connections and says nothing on them.</summary>
    public static Task<Socket[]> IdleAsync(int port, int count) => OpenAsync(port, count, (_, _) => ValueTask.CompletedTask);

    /// <summary>Opens a connection from each of these addresses and ports, and says nothing on them.</summary>
    public static Task<Socket[]> IdleAsync(int port, IReadOnlyList<IPEndPoint> from) =>
        OpenAsync(port, from.Count, (_, _) => ValueTask.CompletedTask, i => from[i]);

    /// <summary>Opens connections that each declare a request of that length and send all of it but its last byte.</summary>
    public static Task<Socket[]> StallAsync(int port, int count, int length)
    {
        var frame = new byte[4 + length - 1];
        BinaryPrimitives.WriteInt32BigEndian(frame, length);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(4), 1);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(6), (ushort)Command.Login);
        return OpenAsync(port, count, async (socket, cancel) =>
        {
            try
            {
                await socket.SendAsync(frame, cancel);
            }
            catch (SocketException)
            {
                // The server closed before it had it all.
            }
        });
    }

    /// <summary>How many of the connections the server has closed.</summary>
    public static int ClosedByServer(Socket[] sockets) =>
        sockets.Count(socket => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);

    /// <summary>Posts the body so many times, so many at once, with those headers, and tells how each was answered.</summary>
    public static async Task<string> PostAsync(
        HttpClient http, string url, byte[] body, int count, int atOnce, IReadOnlyDictionary<string, string>? headers = null)
    {
        ConcurrentBag<string> answers = [];
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, async (_, cancel) =>
        {
            try
            {
                using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
                foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                    request.Headers.Add(name, value);
                using var response = await http.SendAsync(request, cancel);
                answers.Add($"{(int)response.StatusCode}");
            }
            catch (HttpRequestException)
            {
                answers.Add("cut off");
            }
            catch (TaskCanceledException)
            {
                answers.Add("no answer");
            }
        });
        var counted = answers.CountBy(answer => answer).OrderBy(pair => pair.Key);
        return string.Join(", ", counted.Select(pair => $"{pair.Value} x {pair.Key}"));
    }

    private static async Task<Socket[]> OpenAsync(
        int port, int count, Func<Socket, CancellationToken, ValueTask> then, Func<int, IPEndPoint>? from = null)
    {
        var sockets = new Socket?[count];
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = ConnectingAtOnce }, async (i, cancel) =>
        {
            try
            {
                var socket = sockets[i] = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                if (from is not null) socket.Bind(from(i));
                await socket.ConnectAsync(IPAddress.Loopback, port, cancel);
                await then(socket, cancel);
            }
            catch (SocketException)
            {
                sockets[i]?.Dispose();
                sockets[i] = null;
            }
        });
        return [.. sockets.OfType<Socket>()];
    }
}
