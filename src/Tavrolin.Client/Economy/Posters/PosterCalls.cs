/*
 * Describes the two poster requests and their replies. PosterCall fetches the posters and
 * PosterImpressionCall reports that one was opened; both send a PosterRequestModel and get the
 * same shape of reply. OfPlayer fills the common fields, and each use adds its own to a copy.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Notify.Push;

namespace Tavrolin.Client.Economy.Posters;

/// <summary>
/// Its reply goes to WsPosterResponseCommand and its failure to WSPosterErrorCommand, both bound to
/// POSTER.
/// </summary>
public sealed class PosterCall(PosterRequestModel request)
    : ServiceCall<WsPosterResponseModel, PosterFetchedEvent>(ApiCallType.POSTER, request, isQueryParam: true);

public sealed class PosterImpressionCall(PosterRequestModel request)
    : ServiceCall<WsPosterResponseModel, PosterIMPEvent>(ApiCallType.POSTER_IMPRESSION, request, isQueryParam: true);

public sealed record PosterFetchedEvent(WsPosterResponseModel? Model) : ReplyEvent<WsPosterResponseModel>(Model);

/// <summary>
/// An impression's reply has its own type, which keeps it apart from a fetch although both carry
/// the same model.
/// </summary>
public sealed record PosterIMPEvent(WsPosterResponseModel? Model) : ReplyEvent<WsPosterResponseModel>(Model);

/// <summary>
/// As a record it can be copied by a with expression, which leaves the first request unchanged.
/// Fields that a request does not fill stay null.
/// </summary>
public record PosterRequestModel
{
    public string? id;
    public string? hash;
    public string? devID;
    public string? versionCode;
    public string? platform;
    public string? action;
    public string? campaignId;
    public string? service;
    public string? notificationPermission;
    /// <summary>
    /// Reads NA until the store is ready, so an early fetch carries that in place of a currency.
    /// </summary>
    public string? currencyCode;

    /// <summary>A fetch also says whether the player lets notifications through.</summary>
    public static PosterRequestModel ForFetch(IServiceLayer services) => OfPlayer(services) with
    {
        notificationPermission = services.GetService<IPushNotificationService>().IsNotificationPermission ? "1" : "0",
    };

    /// <summary>What every request says of the player and the device.</summary>
    public static PosterRequestModel OfPlayer(IServiceLayer services)
    {
        var app = services.GetService<IApplicationService>();
        return new()
        {
            id = services.GetService<IWsLoginService>().GetUserId(),
            hash = app.GetSignature(),
            devID = app.GetDeviceId(),
            versionCode = app.GetVersionNumber(),
            platform = app.GetPlatform(),
            currencyCode = services.GetService<IInAppPurchaseService>().isoCurrencyCode,
        };
    }
}
