/*
 * Defines the complaint request to the web service and the handling of its reply. ComplaintsCall
 * sends a ComplaintsRequestModel; ComplaintsResponseCommand passes the reply to
 * IComplaintsService, which tells the player. An error goes to ComplaintsErrorCommand, which adds
 * nothing to its base class.
 */
namespace Tavrolin.Client.Social.Complaints;

public sealed class ComplaintsCall(ComplaintsRequestModel model)
    : ServiceCall<ComplaintsResponseModel, ComplaintsFetchedEvent>(ApiCallType.COMPLAINTS, model);

public sealed class ComplaintsRequestModel
{
    /// <summary>Who complains.</summary>
    public string? fuid;

    public string? fName;
    public string? message;
    /// <summary>
    /// ComplaintsService replaces this with the chosen subject's text, or with "Şikayet" if there
    /// is none.
    /// </summary>
    public string subject = "sikayet";
    /// <summary>
    /// ComplaintsService sends 0 when it is given no subject.
    /// </summary>
    public int subject_id;

    /// <summary>Who is complained about.</summary>
    public string? comFuid;

    public string? comName;
    public int lobbyId = -1;
    public int roomId = -1;
    public int tableId = -1;

    /// <summary>The talk in question, as a JSON array.</summary>
    public string? chatMessage;

    public int playId = -1;
    public string gameId = "Tavrolin";
    public string? devID;
    public string? platform;
    public string? version;
    public string? deviceInfo;
}

public sealed class ComplaintsResponseModel
{
    public bool success;
    public string? reason;
}

public sealed record ComplaintsFetchedEvent(ComplaintsResponseModel? Model) : ReplyEvent<ComplaintsResponseModel>(Model);

[COResponseBindEvent(ApiCallType.COMPLAINTS)]
public sealed class ComplaintsResponseCommand : WebResponseCommand<ComplaintsResponseModel>
{
    protected override void Handle(ComplaintsResponseModel reply) =>
        GetService<IComplaintsService>().SetComplaintsResponse(reply);
}

[COErrorBindEvent(ApiCallType.COMPLAINTS)]
public sealed class ComplaintsErrorCommand : WebErrorCommand;
