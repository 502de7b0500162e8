/*
 * Holds the options that the debug panel lists. The panel finds the public members with a category
 * by reflection, draws a property as a switch and a method as a button, and calls the setter or
 * the method on a click. Getters are read again every frame while a row updates, so they answer
 * from the services and the store and keep no copy here. The local push members share two helpers,
 * which cancel planned notifications before they change anything.
 */
using System.ComponentModel;
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.LogFiles;
using Tavrolin.Client.Economy.DailyBonus;
using Tavrolin.Client.Notify.Push;
using Tavrolin.Client.Notify.Reminders;
using Tavrolin.Client.Social.Sharing;
using Channel = Tavrolin.Client.Notify.Reminders.LocalNotificationsConstants;
using Keys = Tavrolin.Client.App.Constants.PersistenceKeys.LocalPushNotification;

namespace Tavrolin.Client.App.Debugging;

/// <summary>The testers' switches and actions. Every member with a category gets a row on the debug panel.</summary>
public sealed partial class DebugOptions : EventLayer
{
    /// <summary>
    /// The panel groups rows by the category's text, so members of one section must give exactly
    /// the same text.
    /// </summary>
    private const string LocalPush = "Local Push";

    private IPersistenceService Store => GetService<IPersistenceService>();
    private ICoSocketService Socket => GetService<ICoSocketService>();
    private string UserId => GetService<IWsLoginService>().GetUserId();

    [Category("Server")]
    public bool IsConnectTestServer
    {
        get => Socket.GetIsTestLobby();
        set
        {
            // The flag comes first: the connect call takes no lobby, so it can only go by what is
            // set by then.
            Socket.SetIsTestLobby(value);
            Socket.Disconnect();
            Socket.ConnectToActiveLobby();
        }
    }

    [Category("AutoMain")]
    public bool IsShowAutoMain
    {
        // Counts as on until a value has been stored.
        get => Store.GetBool(PersistenceKeys.AutoMain.IsShowAutoMain, true);
        set => Store.SaveData(PersistenceKeys.AutoMain.IsShowAutoMain, value);
    }

    [Category("Share")]
    public void ShareLogs()
    {
        var (app, files) = (GetService<IApplicationService>(), GetService<IFileOperationService>());
        var logger = Stage.Current.Scenes.FindByTag(FileLogger.Tag)!.Get<FileLogger>()!;
        var zip = app.GetLogsZipPath();

        // The log file stays closed while its folder is zipped and thinned out, and nothing may
        // return from here without opening it again.
        logger.Close();
        try
        {
            files.CompressDirectory(FileLogger.Folder, zip);
            files.DeleteFiles(FileLogger.Folder, LogFile.FilesKept);
        }
        finally
        {
            // Runs even when zipping throws, so logging goes on; the exception then skips the
            // sharing below.
            logger.Open();
        }

        LogInfo("Version: " + app.GetVersionWithBuildNumber());
        Fire(EventNames.Loading.SHOW_LOADING);
        // The zip must outlive this method, since sharing ends later; only the callback deletes
        // it.
        GetService<INativeShareService>().ShareFile(zip, () => files.DeleteFile(zip));
    }

    [Category("Share")]
    public void ShareUserId()
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        GetService<INativeShareService>().ShareText("UserId", UserId, onFinishShared: null);
    }

    [Category(LocalPush)]
    public bool IsLocalNotificationEnabled
    {
        // Reads the configuration's answer, while the setter writes the stored key, so the switch
        // may not follow what was set.
        get => GetService<IConfigurationService>().IsLocalNotification;
        set => Store.SaveData(Keys.IsLocalNotificationEnabled, value);
    }

    [Category(LocalPush)]
    public bool IsLocalNotificationUsedTestTime
    {
        get => Store.GetBool(Keys.IsLocalNotificationUseTime, true);
        set
        {
            // Cancelled before the save, so that no notification planned under the earlier setting
            // remains.
            GetService<IPushNotificationService>().CancelAllLocalNotification();
            Store.SaveData(Keys.IsLocalNotificationUseTime, value);
        }
    }

    [Category(LocalPush)]
    public bool IsLocalNotificationLeague
    {
        get => Store.GetBool(Keys.IsLocalNotificationLeague, true);
        set => TryChannel(Channel.League, Keys.IsLocalNotificationLeague, value);
    }

    [Category(LocalPush)]
    public bool IsLocalNotificationDailyBonus
    {
        get => Store.GetBool(Keys.IsLocalNotificationDailyBonus, true);
        set => TryChannel(Channel.DailyBonus, Keys.IsLocalNotificationDailyBonus, value);
    }

    [Category(LocalPush)]
    public bool IsLocalNotificationRewardAds
    {
        get => Store.GetBool(Keys.IsLocalNotificationRewardAds, true);
        set => TryChannel(Channel.RewardAds, Keys.IsLocalNotificationRewardAds, value);
    }

    [Category(LocalPush)]
    public bool IsLocalNotificationReminder48
    {
        get => Store.GetBool(Keys.IsLocalNotificationReminder, true);
        set => TryChannel(Channel.Reminder, Keys.IsLocalNotificationReminder, value);
    }

    /// <summary>
    /// The panel calls an action without arguments, so each length of time needs a method of its
    /// own.
    /// </summary>
    [Category(LocalPush)]
    public void PrepareLocalPushWithOneMinute() => PrepareLocalPush(minutes: 1);

    [Category(LocalPush)]
    public void PrepareLocalPushWithTwoMinute() => PrepareLocalPush(minutes: 2);

    [Category(LocalPush)]
    public void PrepareLocalPushWithFiveMinute() => PrepareLocalPush(minutes: 5);

    [Category(LocalPush)]
    public void PrepareLocalPushWithTenMinute() => PrepareLocalPush(minutes: 10);

    [Category("Copy")]
    public void CopyUserId() => Stage.Current.Device.Shell.Clipboard = UserId;

    [Category("Tutorial")]
    public bool IsCheckTutorial
    {
        get => Store.GetBool(PersistenceKeys.Tutorial.Show);
        set => Store.SaveData(PersistenceKeys.Tutorial.Show, value);
    }

    /// <summary>
    /// Switches that read the store fall back to their defaults afterwards: IsShowAutoMain answers
    /// true again.
    /// </summary>
    [Category("Utilities")]
    public void ClearPreferences() => Store.DeleteAll();

    /// <summary>
    /// The option is invoked without wrapping exceptions, so this one leaves the click as it is and
    /// not inside a TargetInvocationException.
    /// </summary>
    [Category("Custom Crash")]
    public static void CrashApp() => throw new InvalidOperationException("test exception please ignore");

    /// <summary>
    /// Saves a channel's switch and asks for a demo notification on it. The save stands before the
    /// demo, so the demo is created with the new value in the store; it is requested whether the
    /// switch went on or off.
    /// </summary>
    private void TryChannel(string channel, string key, bool isOn)
    {
        var reminders = GetService<ILocalNotificationService>();
        reminders.CancelNotificationsByChannel(channel);
        Store.SaveData(key, isOn);
        reminders.CreateLocalNotificationDemo(channel);
    }

    /// <summary>
    /// Shortens the daily bonus's day to the given minutes, after dropping the notifications
    /// planned with the earlier length. The new length stays until something sets it again.
    /// </summary>
    private void PrepareLocalPush(int minutes)
    {
        GetService<IPushNotificationService>().CancelAllLocalNotification();
        GetService<IDailyBonusService>().OneDayTimeSpan = TimeSpan.FromMinutes(minutes);
    }
}
