/*
 * Keeps the queue of automatic popups and shows them one after another while the menu is on
 * screen. After AddPopup has filled it, Start calls ShowNextPopup, which waits briefly and has
 * Show open the head. The head stays queued while its popup is open; OnCloseAutoMainPopup removes
 * it and moves on, so each popup's closing has to lead there. An empty queue or a screen other
 * than the menu ends the run through RemoveAllItem.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.Economy.DailyBonus;
using Tavrolin.Client.Economy.Posters;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Notify.Push;
using static Tavrolin.Client.Lobby.AutoPopups.AutoMainPopupType;

namespace Tavrolin.Client.Lobby.AutoPopups;

[GameService]
public sealed class AutoMainPopupService : BaseService, IAutoMainPopupService
{
    private const double PauseBetweenPopups = 0.2;

    private readonly Queue<AutoMainPopupItem> _popupQueue = [];
    /// <summary>
    /// True when the last RemoveAllItem asked for a recall and really dropped waiting popups. Stop
    /// leaves it alone, so it survives the reset in the bootstrap.
    /// </summary>
    private bool IsRecall { get; set; }

    public bool IsStartAutoPopup { get; private set; }

    /// <summary>
    /// Set by Start and not cleared by Stop, so unlike IsStartAutoPopup it outlasts the run.
    /// </summary>
    public bool IsShowedPopups { get; set; }

    private bool IsOnMenu => GetService<ISingleScreenService>().IsShowing(ScreenName.Menu);

    public void AddPopup(AutoMainPopupItem item) => _popupQueue.Enqueue(item);

    /// <summary>
    /// An empty queue gives a new NONE item instead of null, so callers can read its type without a
    /// check.
    /// </summary>
    public AutoMainPopupItem GetFirstItem() => _popupQueue.TryPeek(out var head) ? head : new(NONE);

    public bool HasMainPopup() => _popupQueue.Count > 0;

    public void Start()
    {
        LogInfo($"AutoMainPopupService popupQueue Count: {_popupQueue.Count}");
        IsStartAutoPopup = IsShowedPopups = true;
        ShowNextPopup();
    }

    public void ResetPopupProcess()
    {
        LogInfo("AutoMainPopupService ResetPopupProcess");
        Stop();
    }

    public void ShowNextPopup()
    {
        LogInfo($"AutoMainPopupService ShowNextPopup popupQueue count: {_popupQueue.Count}");
        if (HasMainPopup() && IsStartAutoPopup)
        {
            // Only peeks at the head. Show compares it by reference after the pause, so an item
            // that was dropped and queued anew as another object is not opened by the old timer.
            GetService<IAsyncService>().WaitForSecond(PauseBetweenPopups, Show, GetFirstItem());
            return;
        }

        if (HasMainPopup()) LogInfo("AutoMainPopupService ShowNextPopup IsStartAutoPopup is FALSE");
        RemoveAllItem(isRecall: false);
    }

    public void OnCloseAutoMainPopup()
    {
        LogInfo("AutoMainPopupService OnCloseAutoMainPopup");
        if (!IsOnMenu)
        {
            RemoveAllItem(isRecall: false);
            return;
        }

        LogInfo($"AutoMainPopupService RemoveQueue _popupQueue count: {_popupQueue.Count}");
        _popupQueue.TryDequeue(out _);
        ShowNextPopup();
    }

    /// <summary>
    /// The head is read before the queue is cleared; afterwards it would be NONE and no close event
    /// would be fired. Without isRemoveAll the queue is left as it is.
    /// </summary>
    public void CloseActivePopup(bool isRemoveAll)
    {
        var head = GetFirstItem();
        if (isRemoveAll) _popupQueue.Clear();
        if (CloseEventOf(head.AutoMainPopupType) is { } close) Fire(close);
    }

    public void RemoveAllItem(bool isRecall)
    {
        LogInfo($"AutoMainPopupService RemoveAllItem Count: {_popupQueue.Count}");
        // Taken before the queue is emptied, or IsRecall could never become true.
        var wereWaiting = HasMainPopup();
        CloseActivePopup(isRemoveAll: true);
        IsRecall = isRecall && wereWaiting;
        Stop();
    }

    /// <summary>
    /// The dropped items are gone, so a recall runs the whole bootstrap again, and only once the
    /// store prices are prepared.
    /// </summary>
    public void CheckRecall()
    {
        LogInfo("CheckRecall");
        if (IsRecall && GetService<IInAppPurchaseService>().IsPreparedInAppPurchasingPrices)
            Fire(EventNames.AutoMainPopup.AUTO_POPUP_APP_BOOTSTRAP);
    }

    /// <summary>
    /// Null, as for FORCE_UPDATE and IDFAPermission, means that CloseActivePopup fires nothing.
    /// </summary>
    private static string? CloseEventOf(AutoMainPopupType type) => type switch
    {
        DAILY_BONUS => EventNames.DailyBonus.CLOSE_DAILY_BONUS_POPUP,
        POSTER_VIEW => EventNames.WebView.CLOSE_WEB_VIEW_POPUP,
        WEAKLY_TICKET_AWARD => EventNames.WeeklyTicket.CLOSE_WEEKLY_TICKET_AWARD_POPUP,
        TOPLIST_POPUP => EventNames.TopList.CLOSE_TOPLIST_POPUP,
        PUSH_NOTIFICATION => EventNames.PushNotification.CLOSE_CUSTOM_PUSH_NOTIFICATION_ASK_POPUP,
        _ => null,
    };

    private void Stop()
    {
        _popupQueue.Clear();
        IsStartAutoPopup = false;
    }

    private void Show(AutoMainPopupItem item)
    {
        // The back key or a lost connection may have taken the item off the queue during the pause.
        if (!IsOnMenu || !ReferenceEquals(item, GetFirstItem())) return;

        LogInfo($"AutoMainPopupService CheckNextPopup AutoMainPopupType: {item.AutoMainPopupType}");
        // Each case takes the item apart into type and model. Where a case names a model type,
        // AddPopup must have been given that type for the popup to open.
        switch (item)
        {
            // Nothing to open, so it counts as closed at once and the next item gets its turn.
            case (NONE, _):
                OnCloseAutoMainPopup();
                break;
            case (FORCE_UPDATE or POSTER_VIEW, PosterModel poster):
                GetService<IWSPosterService>().ShowPosterOnWebView(poster, isAuto: true);
                break;
            case (DAILY_BONUS, DailyBonusStatusResponseModel status):
                Fire(EventNames.DailyBonus.OPEN_DAILY_BONUS_POPUP, status);
                break;
            case (WEAKLY_TICKET_AWARD, WeeklyTicketReward reward):
                Fire(EventNames.WeeklyTicket.OPEN_WEEKLY_TICKET_AWARD_POPUP, reward);
                break;
            case (TOPLIST_POPUP, ToplistPopupModel topList):
                Fire(EventNames.TopList.OPEN_TOPLIST_POPUP, topList);
                break;
            case (PUSH_NOTIFICATION, _):
                var push = GetService<IPushNotificationService>();
                push.IsWillShowCustomPermissionPopup = true;
                push.InitializePushNotificationService();
                break;
            case (IDFAPermission, _):
                // The callback stands in for a popup's closing and lets the queue go on.
                GetService<IAdjustService>().CheckIDFAPermission(OnCloseAutoMainPopup);
                break;
        }
    }
}
