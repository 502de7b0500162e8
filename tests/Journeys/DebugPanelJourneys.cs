/*
 * Opens the debug panel with F12 and checks that its options act on the running game. OpenPanel
 * switches the panel on in the settings and restarts, and Use scrolls to an option by name and
 * clicks it; the effects are then read from the store, the clipboard, the planned reminders or the
 * socket events. The last test builds a panel from the small Sample class to check how attributes
 * turn into captions, order, steps and limits.
 */
using System.ComponentModel;
using System.IO.Compression;
using Tavrolin.Client.App.Debugging;

namespace Tavrolin.Tests.Journeys;

public sealed class DebugPanelJourneys : IDisposable
{
    private readonly Journey _game = Journey.AtMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_panel_opens_only_where_the_settings_allow_it_and_its_options_act()
    {
        // The settings have not allowed the panel yet, so the key must do nothing.
        _game.Press(Key.F12);
        _game.Wait(0.5);
        Assert.False(_game.Sees("Hata Ayıklama"));

        OpenPanel();
        _game.Picture("DebugPanel");
        var store = _game.Get<IPersistenceService>();

        Use("IsLocalNotificationLeague");
        // The fallback is true, so false can come only from a value that was really stored.
        Assert.False(store.GetBool(PersistenceKeys.LocalPushNotification.IsLocalNotificationLeague, true));
        Use("IsLocalNotificationLeague");
        Assert.StartsWith("200000000 ", Assert.Single(ReminderJourneys.Planned(_game, "League")).Text, StringComparison.Ordinal);

        Use("PrepareLocalPushWithTwoMinute");
        Use("CopyUserId");
        Use("IsCheckTutorial");
        // The stored span is in ticks of 100 nanoseconds: 120 seconds times 10,000,000 gives
        // 1,200,000,000.
        Assert.Equal(
            ("1200000000", _game.UserId, true),
            (
                store.GetString("PersistenceLocalNotificationTimeSpan"),
                _game.Shell.Clipboard,
                store.GetBool(PersistenceKeys.Tutorial.Show)));

        Assert.Contains("test exception please ignore", _game.Fails(() => Use("CrashApp")).ToString(), StringComparison.Ordinal);
        // Comes last because it wipes the stored values that the checks above read.
        Use("ClearPreferences");
        Assert.False(store.HasKey(PersistenceKeys.Login.LOGIN_TYPE));
    }

    [Fact]
    public void The_logs_are_shared_as_an_archive_and_the_test_server_switch_reconnects()
    {
        OpenPanel();
        Use("ShareLogs");
        _game.Click("Kopyala");
        _game.Wait(0.5);
        _game.Picture("ShareSheet");
        // The clipboard holds the archive's path. The file is closed again at once, since closing
        // the sheet has to delete it.
        using (var archive = ZipFile.OpenRead(_game.Shell.Clipboard)) Assert.NotEmpty(archive.Entries);
        _game.Click("Kapat");
        _game.Step();
        Assert.False(File.Exists(_game.Shell.Clipboard));

        // Recorded after the first login, so the one entry expected below is the reconnect.
        var logins = _game.Record("SocketResponseLOGIN");
        Use("IsConnectTestServer");
        _game.Wait(2);
        _game.Press(Key.F12);
        _game.WaitForMenu();
        Assert.Single(logins);
    }

    [Fact]
    public void A_number_has_its_caption_place_step_and_limits()
    {
        var options = new Sample();
        // Flag is declared first, but the sort value of -1 puts Count ahead of it, under its
        // display name.
        Assert.Equal(["Rounds", "Flag"], DebugOption.Of(options).Select(option => option.Name));

        _game.Stage.Scenes.Keep(DebugPanelScene.Build(DebugOption.Of(options)));
        _game.Step();
        _game.Press(Key.F12);
        // Starting at 0, the first More gives 5, the second would give 10 but stops at the limit
        // of 8, and Less takes 5 off, which leaves 3.
        foreach (var button in (string[])["More", "More", "Less"]) _game.Click(button);
        Assert.Equal(3, options.Count);
    }

    private void OpenPanel()
    {
        _game.Settings = new() { DebugPanel = true };
        _game.Restart();
        _game.WaitForMenu();
        _game.Press(Key.F12);
        _game.Wait(0.5);
    }

    /// <summary>
    /// Turns the wheel towards the option until its centre is inside the visible list by 30 units,
    /// then clicks it. In a list 400 high that means at most 170 from the middle. It gives up
    /// scrolling after 40 turns, and a missing or doubled name throws.
    /// </summary>
    private void Use(string option)
    {
        var control = _game.Stage.Scenes.ActiveNodes.OfType<Control>().Single(node => node.Name == option);
        var list = control.GetInParents<ScrollView>()!;
        for (var turn = 0;
            turn < 40 && Math.Abs(control.WorldBounds.Centre.Y - list.WorldBounds.Centre.Y) > list.Height / 2 - 30;
            turn++)
        {
            _game.Wheel(list, Math.Sign(control.WorldBounds.Centre.Y - list.WorldBounds.Centre.Y));
            _game.Wait(0.5);
        }

        _game.Click(control);
    }

    private sealed class Sample
    {
        [Category("Test")]
        public bool Flag { get; set; }

        [Category("Test"), DebugOptions.DisplayName("Rounds"), DebugOptions.Sort(-1)]
        [DebugOptions.Increment(5), DebugOptions.NumberRange(0, 8)]
        public int Count { get; set; }
    }
}
