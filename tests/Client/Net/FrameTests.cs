/*
 * Tests the byte format of the game socket in both directions. Requests are compared with frames
 * written in hex, and the reader is fed byte streams while this class, as its listener, decodes
 * each message into _heard. Numbers are big-endian, and the length in front counts the bytes after
 * itself.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrolin.Client.Net.Frames;
using Tavrolin.Client.Net.Sockets;

namespace Tavrolin.Tests.Client.Net;

public sealed class FrameTests : ISocketListener
{
    private readonly List<SocketMessage> _heard = [];
    /// <summary>
    /// Fixed at 77 milliseconds, which is the time expected for the short frame that carries none.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(DateTimeOffset.FromUnixTimeMilliseconds(77));

    void ISocketListener.HandleSocketMessage(ReadOnlySpan<byte> messageBytes) =>
        _heard.Add(SocketMessage.Decode(messageBytes, _clock));

    [Theory]
    [InlineData(CommandType.PING, null, "00000008 0001 03F7 0000 0000")]
    [InlineData(CommandType.LEADER_BOARD_RANK, "\"ş\"", "0000000C 0001 4E50 0000 0000 22C59F22")]
    public void ARequestIsFramedBigEndian(CommandType code, string? body, string frame) =>
        Assert.Equal(Bytes(frame), new Request(code, body).ToFrame());

    [Fact]
    public void FramesAreReadAlikeHoweverTheyAreSplit()
    {
        var stream = Bytes(
            "00000019 0001 FFFE 0002 0003 07 0000000100000000 FFFFFFFF 22C59F22"
            + "00000002 0000"
            + "00000015 0001 029A 0000 0000 00 0000000000000005 00000000");
        SocketMessage[] expected =
            [new(65534, 2, 3, "\"ş\"", true, 1L << 32, -1), new(1015, 0, 0, null, true, 77, 0), new(666, 0, 0, "", false, 5, 0)];
        var reader = new LengthBasedSocketMessageReader(this);

        // From single bytes up to all 60 at once, so frames are cut at every place and also arrive
        // three in one read. The reader is kept between rounds and must carry nothing over.
        for (var size = 1; size <= stream.Length; size++)
        {
            _heard.Clear();
            Feed(reader, stream.Chunk(size));
            Assert.Equal(expected, _heard);
        }
    }

    [Theory]
    [InlineData("00000000")]
    [InlineData("00000001")]
    [InlineData("FFFFFFFF")]
    [InlineData("01000001")]
    public void AnImpossibleLengthFailsTheRead(string prefix) =>
        Assert.Throws<InvalidDataException>(() => Feed(new(this), [Bytes(prefix)]));

    private static void Feed(LengthBasedSocketMessageReader reader, IEnumerable<byte[]> reads)
    {
        // One stream serves all reads, so the beginning of a cut frame is still there when the
        // rest arrives.
        using var unread = new MemoryStream();
        foreach (var read in reads)
        {
            unread.Append(read);
            reader.DataRead(unread);
        }
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal));
}
