/*
 * Opens the rating popup and winds it up once the web service has answered. Reply and error alike
 * fire the event on which RateUsMediator closes, track the outcome and set IsShowRateUsPopup. A
 * successful rating turns further asking off; a failed one leaves it on.
 */
namespace Tavrolin.Client.App.Rating;

public sealed record RateUsScreenParam(string FromOpen) : IEvent, IParam;

/// <summary>Opens the popup, but never over a table.</summary>
[BindEvent(EventNames.Popup.OPEN_RATE_US_POPUP)]
internal sealed class OpenRateUsPopupCommand() : OpenNamedPopupCommand(PopupName.RateUs)
{
    protected override void Run(IEvent? e)
    {
        var screens = GetService<ISingleScreenService>();
        // During a game or tournament the request is dropped, not kept for later.
        if (!screens.IsShowing(ScreenName.Game) && !screens.IsShowing(ScreenName.GameTournament)) base.Run(e);
    }
}

[COResponseBindEvent(ApiCallType.RATE_US)]
internal sealed class RateUsResponseCommand : InstantCommand<RateUsFetchedEvent?>
{
    protected override void Run(RateUsFetchedEvent? reply)
    {
        // A missing reply or a reply without a model counts as a failure, just like success being
        // false.
        var success = reply is { Model.success: true };
        Fire(EventNames.RateUs.CLOSE_POPUP);
        Track.Event(AnalyticsEvent.RATE_US, $"{success}");
        GetService<IRateUsService>().IsShowRateUsPopup = !success;
    }
}

[COErrorBindEvent(ApiCallType.RATE_US)]
internal sealed class RateUsErrorCommand : WebErrorCommand
{
    protected override void Handle(NetworkError? error)
    {
        Fire(EventNames.RateUs.CLOSE_POPUP);
        Track.Event(AnalyticsEvent.RATE_US, bool.FalseString);
        GetService<IRateUsService>().IsShowRateUsPopup = true;
    }
}
