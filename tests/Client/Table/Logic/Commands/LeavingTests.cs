/*
 * Checks what happens when the player loses the table, using a bare table and messages fed in by
 * hand. A kick or an error leads to the room list only while the game screen is open, and a
 * watcher who is refused a seat leaves the old table before asking for a new one.
 */
using Tavrolin.Client.Net.Sockets;

namespace Tavrolin.Tests.Client.Table.Logic.Commands;

public sealed class LeavingTests : IDisposable
{
    private readonly BareTableJourney _game = new();

    public LeavingTests() => _game.Get<ICoSocketService>().ServerType = ServerType.GENERIC;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(CommandType.KICK_USER_FROM_TABLE, 7, "3 kez üst üste oynamadığınız")]
    [InlineData(CommandType.KICK_USER_FROM_TABLE, 6, "Masadan çıkarıldınız.")]
    [InlineData(CommandType.ERROR, 27, "Lütfen tekrar deneyin!")]
    public void LosingTheTableMattersOnlyOnItsScreen(CommandType message, int reason, string alert)
    {
        var exits = _game.RecordOrder(EventNames.Screen.OPEN_SELECT_ROOM_SCREEN);
        // A kick is read by its type and an error by its code, so the same number goes into both
        // and one body serves either message.
        _game.Receive(message, new { type = reason, code = reason });
        Assert.Empty(exits);

        _game.ShowEmptyScreen(ScreenName.Game);
        _game.Receive(message, new { type = reason, code = reason });
        _game.WaitToSee(alert);
        Assert.Single(exits);
    }

    [Fact]
    public void AWatcherRefusedASeatLeavesAndLooksForAnotherTable()
    {
        string[] requests = [CommandType.LEFT_TABLE.GetRequestEventName(), CommandType.ENTER_TABLE.GetRequestEventName()];
        var fired = _game.RecordOrder(requests);
        _game.ShowEmptyScreen(ScreenName.Game);
        _game.Receive(CommandType.ERROR, new { code = 31 });
        _game.Click("Masa Bul");
        _game.Receive(CommandType.LEFT_TABLE, new { message = 4 });

        // The whole list is compared, so a wrong order or a repeated request fails.
        Assert.Equal(requests, fired);
        Assert.False(_game.Table.IsNotAvailableToSit);
    }
}
