/*
 * Feeds server refusals to the client as if they had come over the socket, and checks what the
 * player is told and which events follow. Receive only fires the response event, so each test then
 * waits, steps or clicks to let the client react. Recorders are attached before the message,
 * because they collect later firings only.
 */
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Tests.Client.Table;

namespace Tavrolin.Tests.Client.Notify;

public sealed class ErrorNoticeTests : IDisposable
{
    private readonly BareTableJourney _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Code 15 has its own text, which wins over the server's. Code 51 shows the server's text and
    /// falls back to "Hata Aldınız" when that is empty. Rows without event names check the text
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(15, "Sunucudan", "VIP masa değil.")]
    [InlineData(51, "Sunucudan", "Sunucudan")]
    [InlineData(51, "", "Hata Aldınız")]
    [InlineData(18, "Sunucudan", "Sunucudan", "popupTableResponsePopupOpen", "notificationlowBetTable")]
    [InlineData(22, "", "Odaya girmek için paranız yeterli değil.", "notificationnotEnoughMoneyRoom")]
    [InlineData(54, "Yasaklısınız", "Yasaklısınız", "SocketErrorOnConnect", "playerBanned", "screenOpenMenuScreen")]
    public void ARefusalIsToldOnceAndActedOn(int code, string message, string text, params string[] events)
    {
        var fired = _game.RecordOrder(events);
        _game.Receive(CommandType.ERROR, new { code, message });
        _game.Wait(0.7);

        // The predicate overload demands exactly one match, so a refusal told twice fails as well.
        Assert.Single(_game.Texts, shown => shown == text);
        Assert.Equal(events, fired);
    }

    [Fact]
    public void ARefusedFinishShowsTheHand()
    {
        // The details are a JSON string inside the JSON message, so they are parsed separately
        // from it.
        _game.Receive(
            CommandType.ERROR, new { code = 7, data = """{"deck":[{"id":"0_1_5","x":1,"y":1},{"id":"0_2_6","x":2,"y":1}]}""" });
        _game.Wait(0.7);

        Assert.True(_game.Sees("Elinizdeki taş per içindeki renkle uyuşmuyor."));
        Assert.Equal(2, _game.Visible<TilePiece>().Count());
        _game.Picture("RefusedFinish");
    }

    [Fact]
    public void UnreadableDetailsAreReportedAndTheRefusalIsStillTold()
    {
        var hidden = _game.Record("HideLoading");
        _game.Receive(CommandType.ERROR, new { code = 22, data = "{tables" });
        // The parse error surfaces on the step, yet the loading screen is hidden and the toast
        // still comes.
        Assert.ThrowsAny<Exception>(() => _game.Step());

        Assert.Single(hidden);
        _game.WaitToSee("Odaya girmek için paranız yeterli değil.");
    }

    /// <summary>
    /// The space before "Elit" belongs to the caption being looked up.
    /// </summary>
    [Theory]
    [InlineData(48, "SATIN AL", ShopOpenType.VIP)]
    [InlineData(50, " Elit Üye Ol", ShopOpenType.ELITE)]
    public void AMissingMembershipLeadsToItsShelf(int code, string button, ShopOpenType shelf)
    {
        var opened = _game.Record(EventNames.Popup.OPEN_SHOP_POPUP);
        _game.Receive(CommandType.ERROR, new { code });
        _game.Click(button);

        Assert.Equal(shelf, Assert.IsType<ShopParam>(Assert.Single(opened)).Type);
    }
}
