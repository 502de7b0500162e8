namespace Tavrolin.Client.Economy.Purchases;

public sealed record PaymentVerifyRequestModel(string receipt, string biId) : IEvent;

/// <summary>Each amount is 0 unless the pack holds it; tickets and jeton are the new totals.</summary>
public sealed class PaymentVerifyResponseModel
{
    public bool success;
    public long zt;
    public int vip;
    public long ticket;
    public string? productId;
    public int elite;
    public long jeton;

    public bool IsGranted => success && (zt > 0 || vip > 0 || elite > 0 || ticket > 0 || jeton > 0);
}

public sealed record PaymentVerifyFetchedEvent(PaymentVerifyResponseModel? Model) : ReplyEvent<PaymentVerifyResponseModel>(Model);

public sealed class PaymentVerifyCall(PaymentVerifyRequestModel request)
    : ServiceCall<PaymentVerifyResponseModel, PaymentVerifyFetchedEvent>(ApiCallType.PAYMENT_VERIFY, request);

[CORequestBindEvent(ApiCallType.PAYMENT_VERIFY)]
internal sealed class PaymentVerifyRequestCommand()
    : WebModelRequestCommand<PaymentVerifyRequestModel>(request => new PaymentVerifyCall(request));

/// <summary>The transaction stays open, so the store delivers it again after the next start.</summary>
[COErrorBindEvent(ApiCallType.PAYMENT_VERIFY)]
internal sealed class PaymentVerifyErrorCommand : WebErrorCommand
{
    protected override void Handle(NetworkError? error) => GetService<IInAppPurchaseService>().PaymentVerifyFailed();
}
