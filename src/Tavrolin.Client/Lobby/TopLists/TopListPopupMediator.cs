/*
 * Runs the popup with last week's lists. TopListPopupPrefabMediator receives the open and close
 * events and calls Open and Close here; showing the node triggers OnActivated, which requests the
 * lists, and the answer fills the columns and starts the confetti.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>Last week's lists, asked for anew each time that the popup is shown.</summary>
public sealed class TopListPopupMediator : TopListColumnsMediator
{
    public required Button closeButton;
    public required Button bgCloseButton;
    public required Celebration celebration;

    public void Open(IEvent? param)
    {
        // Activating the node is what sends the request. A null event leaves the node as it is,
        // yet the event below is still fired.
        if (param is not null) Node.Active = true;
        Fire(EventNames.Screen.OPEN_TOP_LIST_SCREEN_POPUP_ACTIVE);
    }

    public void Close()
    {
        Node.Active = false;
        GetService<IAutoMainPopupService>().OnCloseAutoMainPopup();
        // Leaves a disabled model in the session in place of the one held there.
        GetService<IWsLoginService>().ToplistPopupModel = new() { enabled = false };
        Fire(EventNames.Screen.OPEN_TOP_LIST_SCREEN_POPUP_PASSIVE);
    }

    public void ParticleAnimation() => celebration.Play();

    protected override void OnCreated()
    {
        base.OnCreated();
        closeButton.Clicked += Close;
        bgCloseButton.Clicked += Close;
        Track.Screen("TopListAutoPopup", nameof(ScreenName.Menu));
    }

    protected override void OnActivated() => RequestLists();

    protected override void OnAnswered(TopListResponseModel answer)
    {
        // WeeklyLastZt selects last week's three lists, not just the ZT one.
        FillColumns(TopListType.WeeklyLastZt);
        ParticleAnimation();
    }
}

/// <summary>Listens for the popup, which cannot while it is hidden.</summary>
public sealed class TopListPopupPrefabMediator(TopListPopupMediator popup) : BaseMediator
{
    protected override void OnCreated()
    {
        SubscribeWhileActive<IEvent?>(EventNames.TopList.OPEN_TOPLIST_POPUP, popup.Open);
        SubscribeWhileActive(EventNames.TopList.CLOSE_TOPLIST_POPUP, popup.Close);
    }
}
