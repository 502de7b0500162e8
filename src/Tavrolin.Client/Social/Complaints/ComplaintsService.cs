/*
 * Sends complaints to the web service and shows how they were received. Complaint puts up the
 * loading screen, gathers the sender's and the device's details and makes the call. The reply
 * arrives later, through ComplaintsResponseCommand, at SetComplaintsResponse, which takes the
 * loading screen down and shows an alert.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Social.Complaints;

/// <inheritdoc cref="IComplaintsService"/>
[GameService(nonLazy: false)]
public sealed class ComplaintsService : BaseService, IComplaintsService
{
    public void SetComplaintsResponse(ComplaintsResponseModel reply)
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        // Tried in order: success wins even if a reason came with it, a failure shows its reason,
        // and a null or empty reason falls through to the general text.
        GetService<IAlertService>().ShowAlert(reply switch
        {
            { success: true } => "Şikayetiniz iletilmiştir, en kısa sürede ilgilenilecektir",
            { reason.Length: > 0 } => reply.reason,
            _ => "Bir hata oluştu, lütfen sonra tekrar deneyiniz.",
        });
    }

    public void Complaint(
        string complaintUserId, string? complaintName, ComplaintModel? selectedComplaint, string complaintMessage,
        int roomId, int tableId, string chatMessage)
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        var app = GetService<IApplicationService>();
        // A subject with empty text is sent as "Şikayet" but keeps its own id. Fields not set
        // here, such as lobbyId and playId, keep the model's defaults.
        GetService<INetworkService>().ApiCall(new ComplaintsCall(new()
        {
            fuid = GetService<IWsLoginService>().GetUserId(),
            fName = GetService<IPlayerService>().UserName,
            message = complaintMessage,
            subject = selectedComplaint?.txt is { Length: > 0 } subject ? subject : "Şikayet",
            subject_id = selectedComplaint?.id ?? 0,
            comFuid = complaintUserId,
            comName = complaintName,
            roomId = roomId,
            tableId = tableId,
            chatMessage = chatMessage,
            devID = app.GetDeviceId(),
            platform = app.GetPlatform(),
            version = app.GetVersionNumber(),
        }));
    }
}
