/*
 * Runs the complaint popup, which OPEN_COMPLAINT_PANEL opens. Initialize wires the cancel button
 * and the message box; WillAppear loads the subjects from the configuration and the other user
 * from the ComplainStateParam. SendComplaint then passes subject, message and chat to
 * IComplaintsService and closes the popup without waiting for the reply.
 */
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Table.Screen.Chat;

namespace Tavrolin.Client.Social.Complaints;

[BindEvent(EventNames.Popup.OPEN_COMPLAINT_PANEL)]
public sealed class OpenComplainPopupCommand() : OpenNamedPopupCommand(PopupName.Complain);

/// <summary>A subject and a message about another user.</summary>
public sealed class PlayerComplainPanelMediator : SingleSceneMediator
{
    private const int LongestMessage = 280;

    public required UserCard card;
    public required Label nameText;
    public required Dropdown subjectDropdown;
    public required TextField messageInput;
    public required Label counter;
    public required Button sendButton;
    public required Button cancelButton;

    private IReadOnlyList<ComplaintModel> _subjects = [];

    public override void Initialize()
    {
        cancelButton.Clicked += CloseComplaint;
        messageInput.Changed += _ => ShowLength();
        // Called by hand because no change has happened yet: an empty box gives "0/280" and a
        // disabled send button.
        ShowLength();
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        // Without a configuration the list is empty, and the complaint goes out with a null
        // subject.
        _subjects = GetService<IConfigurationService>().Configurations?.ComplaintStatus ?? [];
        subjectDropdown.Options = [.. _subjects.Select(subject => subject.txt)];
        // -1 selects no option, which leaves the placeholder showing.
        subjectDropdown.SetWithoutNotify(-1);
        // The send handler needs to know whom the complaint is about, so it is added only when
        // that is given.
        if (param is ComplainStateParam about)
        {
            sendButton.Clicked += () => SendComplaint(about);
            nameText.Text = about.ProfileName ?? "";
            card.ReplacePicture(about.ProfileId, about.avatarId, about.background);
            card.Controller.UpdateBadge(about.leaderBoardAward);
            Track.Screen(nameof(PopupName.Complain), about.FromOpen);
        }

        base.WillAppear(data, param);
    }

    /// <summary>
    /// Lengths from 1 to 280 can be sent. At 281 the counter takes the negative colour and the
    /// button is disabled, but the text is not cut.
    /// </summary>
    private void ShowLength()
    {
        var length = messageInput.Text.Length;
        (counter.Text, counter.Color) = ($"{length}/{LongestMessage}", length <= LongestMessage ? Theme.White : Theme.Negative);
        sendButton.Interactable = length is > 0 and <= LongestMessage;
    }

    private void CloseComplaint() => ScreenService.ClosePopup();

    private void SendComplaint(ComplainStateParam about)
    {
        // While the placeholder shows, the first subject counts as chosen.
        var subject = _subjects.ElementAtOrDefault(Math.Max(0, subjectDropdown.Value));
        // A private chat takes precedence; otherwise the table's chat is read at the moment of
        // sending.
        var talk = about.PrivateChatMessage.Length > 0
            ? about.PrivateChatMessage
            : GetService<IGameTableChatService>().GetChatMessages();
        GetService<IComplaintsService>()
            .Complaint(about.ProfileId, about.ProfileName, subject, messageInput.Text, about.RoomId, about.TableId, talk);
        CloseComplaint();
    }
}
