/*
 * Tests the panel shown when the connection to the game server is lost, and what its button does.
 * Each test starts from a client that is already connected, so Attempts begins at 1 and the sums
 * in the checks start from that. The tests close or open the server's port, let time pass and
 * compare the attempts, the panel and the button. What the button does depends on how the
 * connection was lost and on the screen that is open.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Net.Reachability;
using Command = Tavrolin.Server.Wire.Command;

namespace Tavrolin.Tests.Client.Net;

public sealed class ConnectionLostTests : IDisposable
{
    private readonly NetJourney _game = new NetJourney().Connected();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AClosedPortIsTriedThreeTimesAndThenTheButtonTakesOver()
    {
        _game.Show(Ui.LobbyBackground());
        _game.Server.CloseGamePort();
        _game.Wait(5.9);
        // Before six seconds have passed, two of the three tries are made and the panel still says
        // it is connecting, without a button.
        Assert.Equal((1 + 2, true, false), (_game.Attempts, _game.Sees("Bağlanıyor"), _game.Sees("Yeniden Dene")));
        _game.Picture("Reconnecting");
        _game.Wait(10);
        Assert.Equal((1 + 3, false), (_game.Attempts, _game.Sees("Bağlanıyor")));
        _game.Picture("ConnectionLost");

        _game.Click("Yeniden Dene");
        _game.WaitToSee("Yeniden Dene");
        // One press adds four attempts to the four before it: 1 + 3 + 4 = 8.
        Assert.Equal(1 + 3 + 4, _game.Attempts);

        _game.Server.OpenGamePort();
        _game.Click("Yeniden Dene");
        // An open socket is not enough to shut the panel; it goes only when the login answer
        // arrives below.
        Assert.True(_game.Socket.IsConnected && _game.ShowsPanel);
        _game.Server.Push(Command.Login, "{}");
        _game.Step();
        Assert.False(_game.ShowsPanel);
    }

    [Fact]
    public void AnOrderToLeaveFollowedByTheCloseDoesNotReconnectUntilAsked()
    {
        _game.Get<IApplicationService>().IsAppBootstrap = true;
        // The order to leave must come before the close, since it is what keeps the close from
        // starting a reconnect. Ten seconds later there is still only the first attempt.
        _game.Server.Push(Command.Disconnected);
        _game.Server.DropConnections();
        _game.Wait(10);
        Assert.Equal((1, true), (_game.Attempts, _game.ShowsPanel));

        _game.Click("Yeniden Dene");
        Assert.True(_game.Socket.IsConnected);
    }

    [Fact]
    public void DuringStartUpTheButtonRepeatsWhicheverStepFailed()
    {
        var webRetries = _game.Record("NetworkErrorTryLogin");
        _game.Get<IApplicationService>().IsAppBootstrap = true;
        _game.Server.CloseGamePort();
        _game.WaitToSee("Yeniden Dene");
        _game.Server.OpenGamePort();
        _game.Click("Yeniden Dene");
        // The socket failed here, so the button reconnects the socket and leaves the web login
        // alone.
        Assert.Equal((true, 0), (_game.Socket.IsConnected, webRetries.Count));

        // With isReconnect false the same button shuts the panel and fires the web login's retry
        // event instead.
        _game.Get<INetworkReachabilityService>().Show(isReconnect: false);
        _game.Click("Yeniden Dene");
        Assert.Equal((false, 1), (_game.ShowsPanel, webRetries.Count));
    }

    [Fact]
    public void ThePanelStaysShutDuringABanAndWorksAgainAfterIt()
    {
        var (login, panel) = (_game.Get<IWsLoginService>(), _game.Get<INetworkReachabilityService>());
        login.SetWsLoginResponseModel(new() { userInfo = new() { id = "7" } });
        login.SetIsBanned(true);
        panel.Show(isReconnect: false);
        _game.Wait(1);
        // The error is noted although the ban keeps the panel hidden. Show must therefore still
        // work after the ban, when that note is already set.
        Assert.Equal((true, false), (panel.IsShowNetworkReachabilityError, _game.ShowsPanel));

        login.SetIsBanned(false);
        panel.Show(isReconnect: false);
        _game.Click("Yeniden Dene");
        Assert.Equal(2, _game.Attempts);
    }

    [Theory]
    [InlineData("Game", "Menu")]
    [InlineData("GameTournament", "Tournament")]
    public void AtATableTheButtonFirstLeadsBack(string table, string behind)
    {
        var screens = _game.Get<ISingleScreenService>();
        foreach (var name in (string[])[table, behind])
        {
            // Empty screens stand in for the table and the one behind it, so only the navigation
            // is tested.
            _game.Stage.Resources.AddScene($"Empty{name}", () => new Node().With(new EmptyScreen()));
            screens.RegisterScreen(new(name, [new($"Empty{name}")]));
        }

        screens.OpenScreen(table);
        _game.Step(5);
        _game.Server.CloseGamePort();
        _game.Click("Anasayfaya Dön");
        _game.Step(5);
        _game.Server.OpenGamePort();
        // The first press only changes the screen, Game to Menu and GameTournament to Tournament;
        // connecting takes a second press.
        Assert.Equal(behind, screens.GetActiveScreen()!.Name);

        _game.Click("Yeniden Dene");
        Assert.True(_game.Socket.IsConnected);
    }
}
