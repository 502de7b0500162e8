/*
 * Defines the call that looks up the web service's domain, with its request, its reply and the
 * handling of its failure.
 */
namespace Tavrolin.Client.Net.BaseDomain;

/// <summary>Asks the configuration host where the web service is.</summary>
public sealed class GetBaseDomainURLApiCall : ServiceCall<GetBaseDomainUrlResponseModel, DomainUrlFetchedEvent>
{
    /// <summary>
    /// The base URL is what this call's reply provides, so it cannot be put in front of the
    /// request.
    /// </summary>
    public GetBaseDomainURLApiCall(BaseDomainRequestModel model) : base(ApiCallType.BASE_DOMAIN_URL, model, isQueryParam: true) =>
        Request.AppendBaseURL = false;
}

public sealed class BaseDomainRequestModel
{
    public string? secretKey;
}

public sealed class GetBaseDomainUrlResponseModel
{
    public string? webServiceDomain;
    /// <summary>
    /// The domain that DomainUrlFetchedCommand uses; null or blank makes it report an error, which
    /// leads to another call.
    /// </summary>
    public string? webServiceProdDomain;
    public string? webServiceTestDomain;
    public bool isMigrate;
    public bool isMaintenance;
    public string? message;
    public long timer;
}

public sealed record DomainUrlFetchedEvent(GetBaseDomainUrlResponseModel? Model)
    : ReplyEvent<GetBaseDomainUrlResponseModel>(Model);

[COErrorBindEvent(ApiCallType.BASE_DOMAIN_URL)]
internal sealed class BaseDomainURLErrorCommand : WebErrorCommand;
