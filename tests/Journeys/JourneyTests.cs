/*
 * Checks the test harness itself: two clients share one server, yet each has its own device id and
 * stored data, and a restart keeps both.
 */
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Net.Connection;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public sealed class JourneyTests
{
    [Fact]
    public void ClientsShareTheServerAndEachKeepsItsOwnProfileOverARestart()
    {
        using var first = new Journey(TypeCatalog.Client.WithoutStartPoint());
        var second = first.AddClient();
        var id = first.Get<IApplicationService>().GetDeviceId();
        first.Get<IPersistenceService>().SaveData("mark", "kept");
        var heard = second.Record("SocketResponse12345");
        // The sockets are connected by hand because the first client's types come without the
        // start point.
        foreach (var client in (Journey[])[first, second])
            client.Get<ISocketConnectionService>().Connect(new() { HOST = "127.0.0.1", PORT = first.LocalServer.GamePort });

        first.Restart();
        // A number without a command name turns into its digits, which gives the event name
        // recorded above. The second client must hear it once although the first has restarted.
        first.Server.Push((Command)12345);
        first.Step();

        Assert.Single(heard);
        Assert.Equal(
            ("kept", id), (first.Get<IPersistenceService>().GetString("mark"), first.Get<IApplicationService>().GetDeviceId()));
        Assert.NotEqual(id, second.Get<IApplicationService>().GetDeviceId());
    }
}
