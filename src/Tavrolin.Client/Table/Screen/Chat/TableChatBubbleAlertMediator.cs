/*
 * Shows the badge with its count on the open event, and hides and empties it on the close event. A
 * click on the chat button only fires the close event, so clearing has one path, which
 * ChatMediator also uses when the panel opens.
 */
using System.Globalization;

namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>The count of new messages on the table's chat button.</summary>
public sealed class TableChatBubbleAlertMediator : BaseMediator
{
    public required Label countText;
    public required Node bubbleAlert;
    public required Button chatBTN;

    protected override void OnCreated()
    {
        SubscribeWhileActive<ChatMessageCountEvent>(
            EventNames.Chat.TABLE_CHAT_BUBBLE_ALERT_OPEN,
            e => (bubbleAlert.Active, countText.Text) = (true, e.count.ToString(CultureInfo.InvariantCulture)));
        SubscribeWhileActive(
            EventNames.Chat.TABLE_CHAT_BUBBLE_ALERT_CLOSE, () => (bubbleAlert.Active, countText.Text) = (false, ""));
    }

    protected override void OnFirstFrame() => chatBTN.Clicked += () => Fire(EventNames.Chat.TABLE_CHAT_BUBBLE_ALERT_CLOSE);
}
