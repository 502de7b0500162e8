/*
 * Plays the game over a connection that is dropped, closed or fed with bad bytes, and checks that
 * the player can still go on. The usual path is to bring the game to a screen or a moment of a
 * hand, disturb the server, wait, and then compare the client's table with the server's or let a
 * seeded Monkey find its way to a table. The tests share one Journey per test instance, which
 * Dispose closes. Logins counts the reconnects, as each new connection logs in again.
 */
using Newtonsoft.Json;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Client.Table;

namespace Tavrolin.Tests.Journeys;

/// <summary>
/// The game server's connection is cut or garbled. Cuts in the middle of a move are in <see cref="WholeHandJourneys"/>.
/// </summary>
public sealed class BadLineJourneys : IDisposable
{
    private readonly Journey _game = new();

    public enum Moment { Countdown, Dealing, OwnTurn, OthersTurn, Finishing, Result, Leaving }

    public static TheoryData<ScreenName> Screens =>
        [.. Enum.GetValues<ScreenName>().Except([ScreenName.None, ScreenName.Splash])];

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    /// <summary>
    /// The first login counts as well, so one reconnect makes 2.
    /// </summary>
    private int Logins => _game.Server.SocketRequests.Count(request => request.Command == Command.Login);

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_has_a_way_on_after_a_cut_and_after_an_outage(ScreenName screen)
    {
        _game.GoTo(screen);
        // A short cut has to heal within two seconds without the notice; the closed port that
        // follows lasts eight seconds and may show it.
        _game.Server.DropConnections();
        _game.Wait(2);
        Assert.False(_game.Sees("Bağlantı Yok"));

        _game.Server.CloseGamePort();
        _game.Wait(8);
        _game.Server.OpenGamePort();

        new Monkey(_game, seed: 1).FindWayToATable();
    }

    [Fact]
    public void A_cut_at_the_login_holds_the_splash_up_only_for_a_moment()
    {
        _game.LogInAsGuest();
        _game.Server.Disturb(Command.Login, Fault.Drop, times: 2);
        _game.Restart();
        _game.WaitForMenu();
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_cut_at_any_moment_of_a_hand_ends_in_the_servers_table(Moment moment)
    {
        _game.LogInAsGuest().SitDown(Rigs.Finish());
        // The countdown is caught by time alone, before the server has a turn; the other moments
        // start from the first turn.
        if (moment == Moment.Countdown) _game.Wait(2);
        else _game.WaitUntil(() => _game.ServerTable.Turn is not null, 30);
        // This relies on the order of the enum: Countdown and Dealing wait 0.1 seconds more, and
        // OwnTurn and the later ones two seconds. A new member must be put in with that in mind.
        _game.Wait(moment > Moment.Dealing ? 2 : 0.1);
        switch (moment)
        {
            case Moment.OthersTurn:
                new RackPlayer(_game).Move(Rigs.Spare, RackPlayer.Discard);
                break;
            case Moment.Finishing or Moment.Result:
                new RackPlayer(_game).Move(Rigs.Spare, RackPlayer.Indicator);
                if (moment == Moment.Result) _game.WaitToSee("Siz Kazandınız!");
                break;
            case Moment.Leaving:
                // The answer is lost once, so the connection is cut while the player's leaving is
                // still open.
                _game.Server.Disturb(Command.LeftTable, Fault.Drop, times: 1);
                _game.Press(Key.Escape);
                _game.Click("Evet");
                break;
        }

        _game.Server.DropConnections();
        _game.Wait(2);

        _game.WaitUntil(() => _game.ServerTable.Status == Tavrolin.Server.Tables.GameStatus.Playing, 40);
        _game.AssertTableIsTheServers();
        new Monkey(_game, seed: 1).FindWayToATable();
    }

    /// <summary>
    /// A frame starts with four bytes of length, highest byte first. In the second case they read
    /// 00000400, which is 1024, but just four bytes follow. The last two cases announce the largest
    /// positive int and, if read as signed, -1.
    /// </summary>
    [Theory]
    [InlineData("0000")] // half a length
    [InlineData("000004000001001A")] // the rest never comes
    [InlineData("00000006000100130000")] // shorter than its header
    [InlineData("7FFFFFFF0001")]
    [InlineData("FFFFFFFF0001")]
    public void A_truncated_or_oversized_frame_costs_one_reconnect(string bytes)
    {
        SitAtTable();
        _game.Server.PushBytes(Convert.FromHexString(bytes));
        _game.WaitUntil(() => Logins == 2, 15);

        _game.AssertTableIsTheServers();
        // Checked again after the table comparison, so that a client which keeps reconnecting
        // fails.
        Assert.Equal(2, Logins);
    }

    [Fact]
    public void Random_bytes_never_spoil_the_table()
    {
        SitAtTable();
        // The fixed seed repeats the same noise on each run, so a failure can be reproduced.
        var dice = new Random(1);
        for (var i = 0; i < 20; i++)
        {
            var noise = new byte[dice.Next(30, 250)];
            dice.NextBytes(noise);
            // Even rounds put a correct length in front, so the noise gets through as a whole
            // frame; odd rounds send it bare, so its own first bytes are taken for the length. At
            // most 249 bytes are drawn, which fits the single length byte.
            _game.Server.PushBytes(i % 2 == 0 ? [0, 0, 0, (byte)noise.Length, .. noise] : noise);
            _game.Wait(dice.NextDouble());
        }

        _game.Wait(2);
        _game.AssertTableIsTheServers();
    }

    [Fact]
    public void Unknown_commands_are_passed_over_however_long()
    {
        SitAtTable();
        // The text is 1,048,576 characters long, and the next body is broken JSON. One login at
        // the end shows that neither cost the connection.
        _game.Server.Push((Command)4242, new { Text = new string('x', 1 << 20) });
        _game.Server.Push((Command)ushort.MaxValue, "{");

        _game.AssertTableIsTheServers();
        Assert.Equal(1, Logins);
    }

    [Theory]
    [InlineData(ScreenName.Menu)]
    [InlineData(ScreenName.SelectRoom)]
    [InlineData(ScreenName.Game)]
    [InlineData(ScreenName.MatchMaking)]
    [InlineData(ScreenName.GameTournament)]
    public void An_unreadable_message_of_any_command_is_logged_and_play_goes_on(ScreenName screen)
    {
        _game.GoTo(screen);

        // The two orders to leave are obeyed whatever they carry.
        using (_game.Expecting(typeof(JsonException), typeof(InvalidDataException)))
        {
            foreach (var command in Enum.GetValues<Command>().Except([Command.Disconnected, Command.KickUserFromTable]))
            {
                foreach (var body in (string[])["", "null", "{\"id\":", "[1]", "\u0001"]) _game.Server.Push(command, body);
                _game.Step();
            }
        }

        new Monkey(_game, seed: 1).FindWayToATable();
    }

    /// <summary>
    /// Waits for the deal, so that there is a dealt hand to compare before the bytes are sent.
    /// </summary>
    private void SitAtTable()
    {
        _game.LogInAsGuest().SitDown(Rigs.Finish());
        _game.WaitForDeal();
    }
}
