using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Social.Complaints;

/// <summary>Sends a complaint about another user, and tells the player how it was received.</summary>
public interface IComplaintsService : IService
{
    void SetComplaintsResponse(ComplaintsResponseModel reply);

    void Complaint(
        string complaintUserId, string? complaintName, ComplaintModel? selectedComplaint, string complaintMessage,
        int roomId, int tableId, string chatMessage);
}
