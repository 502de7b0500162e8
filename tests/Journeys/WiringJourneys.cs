using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics;
using Tavrolin.Client.Framework.Logging;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

/// <summary>The whole client, put together: its services, its start-up, what it sends and what it keeps to itself.</summary>
public sealed class WiringJourneys
{
    /// <summary>
    /// The client's catalogue with the logger exchanged, so that what start-up would otherwise hide
    /// can be read from the journey's log.
    /// </summary>
    private static readonly TypeCatalog Talkative = TypeCatalog.Client.Without(typeof(Logger)).With(typeof(UnsilencedLogger));

    [Fact]
    public void Every_place_in_the_order_has_its_service_and_each_resolves_by_all_its_contracts()
    {
        using var game = Journey.AtMenu();
        var services = TypeCatalog.Client.Services;
        // The contracts are known only at run time, so the generic method is fetched by reflection
        // and closed over each contract in turn.
        var resolve = typeof(ServiceLocator).GetMethod(nameof(ServiceLocator.GetService))!;

        // The ranks, read in the catalogue's order, must be exactly 0 to 78. A service that is
        // missing, ranked twice or out of its place breaks the sequence, and adding a service
        // means raising the 79.
        Assert.Equal(Enumerable.Range(0, 79), services.Select(service => ServiceOrder.RankOf(service.Class)));
        foreach (var (type, marker) in services)
        {
            // IService itself is left out because the services have it in common, so it could not
            // point to a single one.
            var contracts = type.GetInterfaces()
                .Where(contract => contract != typeof(IService) && contract.IsAssignableTo(typeof(IService)));
            Assert.All(
                contracts,
                contract =>
                    Assert.IsType(type, resolve.MakeGenericMethod(contract).Invoke(ServiceLocator.Instance, [marker.Id])));
        }

        game.Wait(1);
    }

    [Fact]
    public void Both_chains_complete_every_step_in_turn()
    {
        // The order is the point here: a name moved up or down makes the search below fail. Steps
        // that are not listed may come in between without harm.
        string[] steps =
        [
            "InitialFirebase", "InitialVelnorGameAnalytics", "InstantiateNetworkReachability", "PrepareApplicationSettings",
            "PrepareLogLevel", "InitializeDebugPanel", "DisableMultiTouch", "CancelAllLocalPushForMigration", "Migration",
            "BaseDomain",
            "InitialBaseUrl", "RegisterScreens", "RegisterPopups", "CheckFirstInstall", "OpenSplashScreen", "ShowApplePrivacy",
            "ShowLoading", "CheckTutorial",
            "CheckMultipleLoginStatus", "CheckLoginStatus", "CheckAccountManage", "PrepareInAppPurchaseItems", "SqliteMigration",
            "GetPrivateChatHistory", "GetUserTournamentInfo", "GetAvatarsFromServer", "GetAvatarColorsFromServer",
            "ConnectToGenericSocketServer", "GetFriendsFromServer", "CheckFirstPlay", "OpenMenuScreen", "CheckLeagueStatus",
            "GetGiftsFromServer", "CheckAndScheduleReminderNotification",
            "LoginAppBootstrap", "InitializeAppsFlyerService",
        ];
        using var game = new Journey(Talkative);
        game.LogInAsGuest().Wait(1);

        var lines = game.Log.AsEnumerable();
        foreach (var step in steps)
        {
            // Cuts the log down to what starts with this step's completion, so the next step is
            // looked for only from there on. The space before the name keeps "Migration" from
            // matching the line of "SqliteMigration". An empty rest means that the step is missing
            // or came too early.
            lines =
            [
                .. lines.SkipWhile(line => !line.EndsWith($" {step}Command command is completed.", StringComparison.Ordinal)),
            ];
            Assert.True(lines.Any(), $"{step} did not complete in its turn.");
        }
    }

    [Fact]
    public void A_closing_event_of_start_up_that_cannot_be_sent_is_logged_and_reported_as_a_non_fatal_error()
    {
        // Only the analytics service is exchanged, so start-up runs as usual until its closing
        // event is sent.
        using var game = new Journey(
            Talkative.Without(typeof(VelnorGameAnalyticService)).With(typeof(AnalyticsThatRefuseTheFinish)));
        game.LogInAsGuest().Wait(1);

        Assert.Contains(game.Log, line => line.Contains($"AppBootstrap exception: {AnalyticsThatRefuseTheFinish.Refusal}"));
        // The failure must arrive wrapped: .NET prints an inner exception after " ---> ", so the
        // line names both the command that failed and the cause beneath it.
        Assert.Contains(
            game.Log,
            line => line.Contains("[Crash reports] non-fatal System.Exception: SendSpacialEventWithAppBootstrapCommand")
                && line.Contains($" ---> {AnalyticsThatRefuseTheFinish.Refusal}"));
    }

    [Fact]
    public void The_local_server_handles_every_socket_command_that_the_client_can_send()
    {
        using var game = new Journey(TypeCatalog.Client.WithoutStartPoint());
        // Collects the event names for which the client has a command bound; the next line keeps
        // the codes whose request event is among them.
        var bound = TypeCatalog.Client.Commands.Select(command => command.Marker.EventName).ToHashSet();
        var sent = Enum.GetValues<CommandType>().Where(code => bound.Contains(code.GetRequestEventName())).ToList();

        // Bound, but nothing asks for it.
        Assert.True(sent.Remove(CommandType.UPDATE_TABLE));
        // The client's code is cast to the server's enum by its number, so the two enums must
        // agree in value and not just in name. PING is checked along with the bound commands.
        Assert.All(
            [CommandType.PING, .. sent], code => Assert.True(game.Server.Run(server => server.Commands.Handles((Command)code))));
    }

    [Fact]
    public void No_secret_reaches_the_log_even_when_it_tells_everything()
    {
        using var game = new Journey(Talkative);
        // The faults lead the client down its error paths, which is where requests and replies are
        // most likely to be written out in full.
        game.Server.Disturb("clientConfigs.php", Fault.Drop, times: 1);
        game.LogInAsGuest().SignOut();
        // Cuts the last character off the login reply, so the body arrives but is no longer
        // complete. The client has to cope with it and still reach the menu.
        game.Server.Disturb("mobileLogin.php", Fault.Rewrite(reply => reply with { Body = reply.Body[..^1] }), times: 1);
        game.Click("Facebook ile Giriş");
        game.Click("SignInName");
        game.Type("Deniz");
        game.Press(Key.Enter);
        game.WaitForMenu();
        // Sitting down takes the journey onto the game socket, so its login and traffic are part
        // of the searched log as well.
        game.SitDown();
        game.WaitForDeal();

        // Gathered at the end, from the client and from the headers of the calls that the server
        // received, so the values are those really used in this run.
        string?[] secrets =
        [
            game.LocalServer.Join.SignatureText,
            game.Get<IWsLoginService>().SocketSecretKey,
            .. game.Server.WebCalls.SelectMany(call =>
                (string?[])[call.Header("Signature"), call.Header("UserToken"), call.Header("Token")]),
        ];
        var (log, records) = (string.Join('\n', game.Log), string.Join('\n', game.Server.AnalyticsRecords));
        // Proves that the log did record the login call. Without this, an empty log would pass the
        // search for secrets.
        Assert.Contains("mobileLogin.php", log);
        // OfType drops the nulls of calls that lack a header. A value like "-1" is no secret and
        // would turn up in ordinary lines.
        foreach (var secret in secrets.OfType<string>().Where(secret => secret is not ("" or "-1")).Distinct())
        {
            Assert.DoesNotContain(secret, log + records);
            // In an address a secret appears percent-encoded: "a+b=" would be written as
            // "a%2Bb%3D" and slip past the plain search.
            Assert.DoesNotContain(Uri.EscapeDataString(secret), log + records);
        }
    }

    [Fact]
    public async Task A_client_trusts_the_certificate_that_it_was_given_and_no_other()
    {
        using var ours = new Journey(TypeCatalog.Client.WithoutStartPoint());
        // Its own client must stay still, since the last assertion reads its list of calls as
        // proof that the host's request never got in.
        using var strangers = new Journey(TypeCatalog.Client.WithoutStartPoint());
        using var folder = new TempFolder();
        using var host = new GameHost(
            folder.Path, ServerAccess.To(ours.LocalServer.Join), ours.World.Clock, new FakeAudio(), new FakeShell());

        Assert.False((await Ask(ours)).IsNetworkError);
        // The connection breaks off while the certificate is checked, before any request is sent.
        // That is why the server has nothing on record.
        Assert.Contains("certificate", (await Ask(strangers)).Error);
        Assert.Empty(strangers.Server.WebCalls);

        Task<HttpResult> Ask(Journey other) =>
            host.Http.SendAsync(new(other.LocalServer.Join.ConfigurationUrl), CancellationToken.None);
    }

    /// <summary>Analytics that record nothing and fail to send the event that closes start-up.</summary>
    [GameService]
    private sealed class AnalyticsThatRefuseTheFinish : IVelnorGameAnalyticService
    {
        /// <summary>
        /// Must match how .NET prints the exception thrown below, its full type name, a colon and
        /// the message. Change the two together.
        /// </summary>
        public const string Refusal = "System.InvalidOperationException: The collector is gone.";

        public string DeviceId => "";

        public string? SessionId => null;

        public int BuildNumber => 0;

        public string? BuildInfo => null;

        public void Initialize() { }

        public void InitializeVelnorGameAnalytics() { }

        public void SendEventAfterLogin() { }

        public void SendScreenEvent(VelnorGameAnalyticScreenEventModel model) { }

        /// <summary>
        /// Lets other events pass without a trace and throws for the closing one alone, so start-up
        /// gets as far as its last report.
        /// </summary>
        public void SendSpecialEvent(VelnorGameAnalyticSpecialEventModel model)
        {
            if (model.EventName == AnalyticsEvent.FINISH_APP_BOOTSTRAP)
                throw new InvalidOperationException("The collector is gone.");
        }

        public void WebServiceErrorSend(ApiCallType apiCallType, IEvent? e) { }
    }

    /// <summary>Writes every line, and undoes the start-up's silencing of the log.</summary>
    [GameService]
    private sealed class UnsilencedLogger : ILog
    {
        private readonly EngineLog _log = Stage.Current.Device.Log;

        public void Initialize() { }

        public void SetLogLevel(LogLevel level) { }

        public void LogInfo(string? message) => Log(LogLevel.Info, message);

        public void LogError(string? message) => Log(LogLevel.Error, message);

        public void LogTrace(string? message) => Log(LogLevel.Trace, message);

        /// <summary>
        /// Switches the log on before each line, because start-up may have switched it off since
        /// the last one. Trace and error lines all go out as Info with the level written in front,
        /// so no level is filtered away.
        /// </summary>
        public void Log(LogLevel type, string? message)
        {
            _log.Enabled = true;
            _log.Info($"{type} {message}");
        }
    }
}
