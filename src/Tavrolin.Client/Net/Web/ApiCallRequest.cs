namespace Tavrolin.Client.Net.Web;

/// <summary>
/// The request of one web call. Its model travels as a JSON body or as a query, which is fixed at construction.
/// </summary>
public sealed class ApiCallRequest : RequestBase
{
    private readonly ApiCallType _apiCallType;
    private readonly object? _body;

    public ApiCallRequest(ApiCallType apiCallType, object? requestModel = null, bool isQueryParam = false)
    {
        _apiCallType = apiCallType;
        if (!isQueryParam)
            _body = requestModel;
        else if (requestModel is not null)
            Params.AddRange(FieldsOf(requestModel).Where(field => field.Value is not null));
    }

    public override string GetMethod() => _apiCallType.GetMethod().ToString();

    public override object? GetBody() => _body;

    public override string GetUri() => _apiCallType.GetUri();

    private static OrderedDictionary<string, string?> FieldsOf(object model) =>
        Json.Deserialize<OrderedDictionary<string, string?>>(Json.Serialize(model))!;
}
