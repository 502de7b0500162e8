using System.Globalization;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>A badge that shows the unread count of an alert.</summary>
public abstract class UnreadBadgeMediator(Badge badge) : BaseMediator
{
    protected void Show(PrivateChatMessageCountEvent alert) =>
        (badge.Active, badge.Label.Text) = (true, alert.count.ToString(CultureInfo.InvariantCulture));

    protected void Hide() => (badge.Active, badge.Label.Text) = (false, "");
}

/// <summary>The count on a chat button outside the popup.</summary>
public sealed class PrivateChatBubbleAlertMediator(Badge badge) : UnreadBadgeMediator(badge)
{
    protected override void OnCreated()
    {
        SubscribeWhileActive<PrivateChatMessageCountEvent>(EventNames.Chat.PRIVATE_CHAT_BUBBLE_ALERT_OPEN, Show);
        SubscribeWhileActive(EventNames.Chat.PRIVATE_CHAT_BUBBLE_ALERT_CLOSE, Hide);
    }
}

/// <summary>The count on the chats tab, which stands still while a chat is open.</summary>
public sealed class PrivateChatPanelBubbleAlertMediator(Badge badge) : UnreadBadgeMediator(badge)
{
    private bool _isChatOpen;

    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Chat.PRIVATE_CHAT_PANEL_OPEN, () => _isChatOpen = true);
        SubscribeWhileActive(EventNames.Chat.PRIVATE_CHAT_PANEL_CLOSE, () => _isChatOpen = false);
        SubscribeWhileActive(EventNames.Chat.PRIVATE_CHAT_PANEL_BUBBLE_ALERT_CLOSE, Hide);
        SubscribeWhileActive<PrivateChatMessageCountEvent>(EventNames.Chat.PRIVATE_CHAT_PANEL_BUBBLE_ALERT_OPEN, alert =>
        {
            if (!_isChatOpen) Show(alert);
        });
    }
}

public static class UnreadBadges
{
    /// <summary>Gives a button that opens the private chat its count of unread messages.</summary>
    public static PushButton CountingUnread(this PushButton button) =>
        button.With(new PrivateChatBubbleAlertMediator(button.Badge));
}
