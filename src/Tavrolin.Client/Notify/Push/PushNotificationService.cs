/*
 * Keeps the push permission in the persistent store and acts on the events of the SDK wrapper, to
 * which Initialized subscribes. A permission that the SDK reports is saved first;
 * IsNotificationPermission and the tag methods then follow the saved value. The wrapper reports
 * the permission before AccessSucceeded, so the tags sent on access already see a new grant. The
 * popup is reached through events, not directly.
 */
using System.Globalization;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Links;
using Tavrolin.Client.Notify.Reminders;
using Tavrolin.Client.Table.Logic.Session;
using static Tavrolin.Client.Notify.Push.NotificationPermissionStatusType;
using Keys = Tavrolin.Client.App.Constants.PersistenceKeys.PushNotification;

namespace Tavrolin.Client.Notify.Push;

/// <inheritdoc cref="IPushNotificationService"/>
[GameService]
public sealed class PushNotificationService : BaseService, IPushNotificationService
{
    private const string None = "-1";

    /// <summary>
    /// Stored as the enum's number (0 NotDetermined, 1 Denied, 2 Authorized), so reordering the
    /// members would change the meaning of saved values.
    /// </summary>
    public NotificationPermissionStatusType NotificationPermissionStatus =>
        (NotificationPermissionStatusType)Store.GetInt(Keys.PERMISSION_STATUS);

    public bool IsNotificationPermission => NotificationPermissionStatus == Authorized;

    public string PlayerId { get; private set; } = None;

    public bool IsWillShowCustomPermissionPopup { private get; set; }

    /// <summary>
    /// The saved permission survives a restart but the SDK must be started in each run, so neither
    /// condition implies the other.
    /// </summary>
    private bool MayTag => Push.IsInitialized && IsNotificationPermission;

    private IOneSignalPushServices Push => field ??= GetService<IOneSignalPushServices>();
    private IPersistenceService Store => field ??= GetService<IPersistenceService>();
    private IApplicationService App => field ??= GetService<IApplicationService>();

    /// <summary>
    /// Once the SDK has reported, the status is Denied or Authorized and this stays false.
    /// </summary>
    public bool IsAskPermission() =>
        (App.IsAndroid || App.IsIPhone)
        && !Store.GetBool(Keys.SHOW_CUSTOM_POPUP)
        && NotificationPermissionStatus == NotDetermined
        && GetService<IGameTableService>().GameCount > 0;

    public void InitializePushNotificationService()
    {
        // With the permission granted this can only close the popup, since IsAskPermission needs
        // NotDetermined.
        ShowPermissionPopup();
        if (IsNotificationPermission) Push.InitializeOneSignalPushNotification();
    }

    public void WillGiveNotificationPermission(bool isSettingsPage)
    {
        switch (NotificationPermissionStatus)
        {
            case NotDetermined:
                // Starting the SDK reports its present permission, so the status may become Denied
                // even before the system asks; a later grant arrives through PermissionChanged.
                Push.InitializeOneSignalPushNotification();
                GetService<ILocalNotificationService>().RequestNotificationAuthorization();
                break;
            case Denied:
                // Only a running SDK reports what the player changes there, and after a restart it runs only if authorised.
                Push.InitializeOneSignalPushNotification();
                App.GoToDeviceSettings();
                break;
            // Without the settings page, as from the popup, an authorized player needs nothing and
            // no case matches.
            case Authorized when isSettingsPage:
                App.GoToDeviceSettings();
                break;
        }
    }

    public void SendTags()
    {
        if (!MayTag) return;

        var (session, player) = (GetService<IWsLoginService>(), GetService<IPlayerService>());
        Push.SetExternalUserId(session.GetUserId());
        Push.SendTag("user_id", session.GetUserId());
        Push.SendTag("user_name", player.ShortUserName ?? "");
        Push.SendTag("user_zt", player.GetPlayerMoney.ToString(CultureInfo.InvariantCulture));
        Push.SendTag("user_ticket", session.GetUserTicket().ToString(CultureInfo.InvariantCulture));
        // Vip wins when a player is both vip and elite.
        Push.SendTag("user_type", session.GetUserVip() ? "vip" : session.GetUserElite() ? "elite" : "regular");
        // Checks MayTag again, because it can also be called on its own after a purchase.
        SendBuyTags();
        // With no install time stored, the present local time is sent.
        Push.SendTag("install_time", Format(Store.GetObject(Keys.INSTALL, Stage.Current.Device.Clock.GetLocalNow().DateTime)));
    }

    public void SendBuyTags()
    {
        if (!MayTag) return;

        Send("buy_money_time", Keys.MONEY);
        Send("buy_ticket_time", Keys.TICKET);
        Send("buy_vip_time", Keys.VIP);
        Send("buy_elite_time", Keys.ELITE);

        // A purchase that never happened is sent as "-1", so the tag is always overwritten and
        // keeps no older value.
        void Send(string tag, string key) => Push.SendTag(tag, Store.HasKey(key) ? Format(Store.GetObject<DateTime>(key)) : None);
    }

    public void CancelAllLocalNotification() { }

    protected override void Initialized()
    {
        // At a first grant this comes before the permission is saved, so SendTags does nothing and
        // AccessSucceeded sends the tags. With the permission already saved, both send them.
        Push.InitializeSucceeded += SendTags;
        Push.AccessSucceeded += SendTags;
        Push.ChangedPlayerId += OnChangedPlayerId;
        Push.ChangedNotificationPermission += OnChangedNotificationPermission;
        Push.RemoteNotificationOpenedWithUrl += OnRemoteNotificationOpenedWithUrl;
    }

    /// <summary>
    /// In a custom format "/" and ":" stand for the culture's separators; the invariant culture
    /// keeps them as written on every phone.
    /// </summary>
    private static string Format(DateTime time) => time.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    private void ShowPermissionPopup()
    {
        Fire(IsWillShowCustomPermissionPopup && IsAskPermission()
            ? EventNames.PushNotification.OPEN_CUSTOM_PUSH_NOTIFICATION_ASK_POPUP
            : EventNames.PushNotification.CLOSE_CUSTOM_PUSH_NOTIFICATION_ASK_POPUP);
        // The permission to open lasts for one call: the next one closes the popup unless the flag
        // is set again.
        IsWillShowCustomPermissionPopup = false;
    }

    private void OnRemoteNotificationOpenedWithUrl(string url) => GetService<IDeepLinkService>().HandlePushNotification(url);

    private void OnChangedPlayerId(string id)
    {
        // Stored before PrepareHeader runs, so a header built from PlayerId gets the new id.
        PlayerId = id;
        GetService<IWsNetworkService>().PrepareHeader();
    }

    private void OnChangedNotificationPermission(NotificationPermissionStatusType status)
    {
        // The wrapper reports at each arrival on the menu; without this check each repeat would
        // fire the events and be tracked again.
        if (status == NotificationPermissionStatus) return;

        // Saved before the events are fired, so their listeners read the new status.
        Store.SaveData(Keys.PERMISSION_STATUS, (int)status);
        Store.SaveData(PersistenceKeys.App.PUSH_NOTIFICATION, status == Authorized);
        Fire(EventNames.Campaingn.CALL_POSTER);
        Fire(EventNames.PushNotification.CHANGED_PUSH_NOTIFICATION);
        Track.Event(AnalyticsEvent.PUSH_NOTIFICATION, $"{status}");
    }
}
