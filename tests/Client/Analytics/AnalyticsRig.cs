/*
 * Runs the analytics services in a test game and plays the collector that receives their batches.
 * Whenever the world settles, Settle drains the worker, reads the new web calls, keeps the bodies
 * of those sent to the bulk address and answers them by Status. Tests call Started first, then
 * create records, and use Wait or Deliver to let timed runs happen. Batches and Records hold what
 * reached the collector, while Database shows what is still stored.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Tavrolin.Client;
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics;
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.Analytics.Client;
using Tavrolin.Client.Analytics.Client.Storage;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Framework.Async;
using Tavrolin.Client.Framework.Network;
using Tavrolin.Client.Net.Web;

namespace Tavrolin.Tests.Client.Analytics;

/// <summary>A game with the analytics services, before a collector that answers as the test says.</summary>
internal sealed class AnalyticsRig : GameDriver
{
    public const string AppId = "app";

    private static readonly TypeCatalog Catalog = TypeCatalog.Framework.With(
        typeof(VelnorGameAnalyticService), typeof(FirebaseService), typeof(AppsFlyerService), typeof(AdjustService),
        typeof(WsLoginService), typeof(PlayerService), typeof(ApplicationService), typeof(FileOperationService),
        typeof(SessionHeader), typeof(ApiCallDurationCommand), typeof(VelnorGameAnalyticsSessionErrorCommand));

    private readonly AnalyticsWorker _worker;
    /// <summary>
    /// Index of the first web call not yet looked at. It only grows, so no call is answered twice.
    /// </summary>
    private int _seen;

    /// <summary>On the clock and the files of an earlier run, if they are given.</summary>
    public AnalyticsRig(SteppedWorld? world = null, Device? device = null) : base(world, device)
    {
        ClientSettings.Current = new() { CollectorAddress = "https://collector/v1/", Sdk = new() { AnalyticsAppId = AppId } };
        InitServiceLocator.LoadMain(Catalog);
        MainThread.initMainThread();
        _worker = AnalyticsWorker.Instance;
        // Hooked up last, because Settle uses the worker. Dispose unhooks it before the game is
        // torn down.
        World.Settling += Settle;
    }

    public IVelnorGameAnalyticService Service => Get<IVelnorGameAnalyticService>();

    public FakeHttp Http => (FakeHttp)Stage.Device.Http;

    /// <summary>
    /// Opens a new store on the device's folder at every read, so it sees what is on disk rather
    /// than the state of the service's own store.
    /// </summary>
    public SQLiteEventStore Database => new(new(), Stage.Device.DataFolder);

    /// <summary>The collector's answer: 0 refuses the connection, none stays silent.</summary>
    public int? Status { get; set; } = 200;

    public List<JArray> Batches { get; } = [];

    public IEnumerable<JToken> Records => Batches.SelectMany(batch => batch);

    public T Get<T>() where T : class => ServiceLocator.Instance.GetService<T>();

    public AnalyticsRig Started()
    {
        Service.InitializeVelnorGameAnalytics();
        Wait(0.5);
        return this;
    }

    /// <summary>Jumps to the next timed run and lets it finish.</summary>
    public void Deliver()
    {
        World.Clock.Advance(TimeSpan.FromSeconds(10));
        Wait(0.5);
    }

    /// <summary>
    /// The clock moves while the game is paused, so the whole absence lies between the pause and
    /// the resume.
    /// </summary>
    public void StayAway(double seconds)
    {
        Stage.SetPaused(true);
        World.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.SetPaused(false);
    }

    public bool Logged(string text) => Log.Any(line => line.Contains(text, StringComparison.Ordinal));

    private void Settle()
    {
        // Draining comes first, so that calls made by the worker's pending work are answered in
        // this same pass. The loop reads the count anew each time and so also covers calls added
        // while it runs.
        _worker.Drain();
        for (; _seen < Http.Sent.Count; _seen++)
        {
            var exchange = Http.Sent[_seen];
            // Calls to other addresses are passed over without an answer.
            if (exchange.Call.Url != "https://collector/v1/bulk?appId=app") continue;
            Batches.Add(JArray.Parse(Encoding.UTF8.GetString(exchange.Call.Body!)));
            // With a null status neither branch runs. The call then stays open for good, because
            // _seen has moved past it and a later change of Status does not reach it.
            if (Status == 0) exchange.Fail();
            else if (Status is { } status) exchange.Answer("", status);
        }
    }

    public override void Dispose()
    {
        World.Settling -= Settle;
        base.Dispose();
    }

    /// <summary>
    /// Fills the network service's place with the one thing needed here: requests carry the session
    /// id that is current when the header is prepared.
    /// </summary>
    [GameService]
    private sealed class SessionHeader : BaseService, IWsNetworkService
    {
        public void PrepareHeader() =>
            GetService<INetworkService>()
                .AddCustomDefaultHeader("AnalyticsSessionId", GetService<IVelnorGameAnalyticService>().SessionId);
    }
}
