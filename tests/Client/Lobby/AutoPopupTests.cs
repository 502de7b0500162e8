using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.AutoPopups;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.Lobby;

public sealed class AutoPopupTests : IDisposable
{
    private readonly FrameworkGame _game = new(typeof(AutoMainPopupService));
    private readonly IAutoMainPopupService _popups;
    private readonly List<string> _heard = [];

    public AutoPopupTests()
    {
        Open(ScreenName.Menu);
        _popups = _game.Get<IAutoMainPopupService>();
        Pretend(
            "tickets",
            EventNames.WeeklyTicket.OPEN_WEEKLY_TICKET_AWARD_POPUP,
            EventNames.WeeklyTicket.CLOSE_WEEKLY_TICKET_AWARD_POPUP);
        Pretend("top", EventNames.TopList.OPEN_TOPLIST_POPUP, EventNames.TopList.CLOSE_TOPLIST_POPUP);
        _popups.AddPopup(new(AutoMainPopupType.WEAKLY_TICKET_AWARD, new WeeklyTicketReward()));
        _popups.AddPopup(new(AutoMainPopupType.TOPLIST_POPUP, new ToplistPopupModel()));
        _popups.Start();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_popup_waits_for_the_one_before_to_close()
    {
        for (var turn = 0; turn < 2; turn++)
        {
            // A second is enough for the pause before a popup to pass; closing the active one then
            // lets the next begin its own.
            _game.Wait(1);
            _popups.CloseActivePopup(isRemoveAll: false);
        }

        Assert.Equal(["+tickets", "-tickets", "+top", "-top"], _heard);
        Assert.Equal((false, false, true), (_popups.HasMainPopup(), _popups.IsStartAutoPopup, _popups.IsShowedPopups));
    }

    [Fact]
    public void A_lost_connection_drops_the_queue_even_during_the_pause()
    {
        // Called before a frame has passed since Start, so tickets has not opened. Its close event
        // is sent all the same, and top is never heard of.
        _popups.RemoveAllItem(isRecall: true);
        _game.Wait(1);

        Assert.Equal(["-tickets"], _heard);
        Assert.False(_popups.HasMainPopup());
    }

    [Fact]
    public void Nothing_opens_over_another_screen()
    {
        // The switch comes after Start but within the pause, so the screen has to be checked when
        // the popup is due, not when it is queued.
        Open(ScreenName.Settings);
        _game.Wait(1);

        Assert.Empty(_heard);
    }

    private void Pretend(string popup, string open, string close)
    {
        _game.Events.Subscribe(open, () => _heard.Add("+" + popup));
        _game.Events.Subscribe(close, () =>
        {
            _heard.Add("-" + popup);
            // Reports the closing back to the service, as the queue moves on only after that.
            _popups.OnCloseAutoMainPopup();
        });
    }

    private void Open(ScreenName screen)
    {
        _game.Stage.Resources.AddScene($"{screen}", () => new Node().With(new EmptyScreen()));
        var screens = _game.Get<ISingleScreenService>();
        screens.RegisterScreen(new($"{screen}", [new($"{screen}")]));
        screens.OpenScreen($"{screen}");
        _game.Step(3);
    }
}
