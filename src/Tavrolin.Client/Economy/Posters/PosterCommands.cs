/*
 * Fetches the posters and queues some to open by themselves. GetPosterFromServerCommand sends the
 * call; the reply or error command stores the outcome in IWSPosterService and fires
 * POSTER_FETCHED, which completes the first command. The two Prepare commands read the stored
 * posters, so without a successful fetch they queue nothing.
 */
using Tavrolin.Client.Lobby.AutoPopups;

namespace Tavrolin.Client.Economy.Posters;

/// <summary>Completes when the posters have arrived, or have failed to.</summary>
[BindEvent(EventNames.Campaingn.CALL_POSTER)]
internal sealed class GetPosterFromServerCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        // Subscribed before the call, so that even a quick answer finds the listener in place.
        SubscribeOnce(EventNames.Campaingn.POSTER_FETCHED, Completed);
        GetService<INetworkService>().ApiCall(new PosterCall(PosterRequestModel.ForFetch(this)));
    }
}

[COResponseBindEvent(ApiCallType.POSTER)]
internal sealed class WsPosterResponseCommand : InstantCommand<PosterFetchedEvent?>
{
    /// <summary>
    /// The assignment is evaluated before Fire runs, so the service already holds the new model
    /// when listeners hear the event.
    /// </summary>
    protected override void Run(PosterFetchedEvent? reply) =>
        Fire(EventNames.Campaingn.POSTER_FETCHED, GetService<IWSPosterService>().PosterModel = reply?.Model);
}

[COErrorBindEvent(ApiCallType.POSTER)]
internal sealed class WSPosterErrorCommand : WebErrorCommand
{
    protected override void Handle(NetworkError? error)
    {
        // Drops the earlier posters, so the carousel falls back to its built-in one.
        GetService<IWSPosterService>().PosterModel = null;
        Fire(EventNames.Campaingn.POSTER_FETCHED);
    }
}

[COErrorBindEvent(ApiCallType.POSTER_IMPRESSION)]
internal sealed class WSPosterImpressionErrorCommand : WebErrorCommand;

/// <summary>Queues some of the fetched posters to open by themselves.</summary>
internal abstract class QueuePostersCommand(AutoMainPopupType type, Func<List<PosterModel>, IEnumerable<PosterModel>> pick)
    : InstantCommand
{
    protected override void Run()
    {
        foreach (var poster in pick(GetService<IWSPosterService>().PosterModel?.posters ?? []))
            GetService<IAutoMainPopupService>().AddPopup(new(type, poster));
    }
}

/// <summary>
/// Queues the first force update at most, whether or not it is marked activePopup.
/// </summary>
internal sealed class PrepareForceUpdatePopupCommand() : QueuePostersCommand(
    AutoMainPopupType.FORCE_UPDATE, posters => posters.Where(poster => poster.type == PosterModel.ForceUpdate).Take(1));

/// <summary>
/// Force updates are left out because the command above queues them; a poster with no type passes
/// the test.
/// </summary>
internal sealed class PreparePosterPopupQueCommand() : QueuePostersCommand(
    AutoMainPopupType.POSTER_VIEW,
    posters => posters.Where(poster => poster is { type: not PosterModel.ForceUpdate, activePopup: true }));
