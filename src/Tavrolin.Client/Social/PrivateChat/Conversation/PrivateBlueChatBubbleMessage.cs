/*
 * Shows one sent message and the state of its delivery. AwaitDelivery puts up the clock, then the
 * status reply with the same message id, or the error event that the timer fires after five
 * seconds, leads to Mark.
 */
namespace Tavrolin.Client.Social.PrivateChat.Conversation;

/// <summary>A message of the player's. It is marked as delivered unless it is told to wait for the server's word.</summary>
public sealed class PrivateBlueChatBubbleMessage() : ChatBubble("HH:mm")
{
    private const float Patience = 5;

    public required Image statusImage;
    public required Sprite receivedSprite;
    public required Sprite notReceivedSprite;
    public required Sprite waitingSprite;

    private bool _isReceived;

    public void AwaitDelivery(string messageId)
    {
        statusImage.Sprite = waitingSprite;
        SubscribeWhileActive<PrivateChatStatusResponseModel>(EventNames.Chat.PRIVATE_CHAT_STATUS_RESPONCE, reply =>
        {
            if (reply.messageId == messageId) Mark(reply.status);
        });
        // The error carries no message id, so the bubble repeats what it knows: a delivered one
        // keeps its check, an unanswered one gets the warning.
        SubscribeWhileActive(EventNames.Chat.PRIVATE_CHAT_STATUS_ERROR, () => Mark(_isReceived));
        After(Patience, () => Fire(EventNames.Chat.PRIVATE_CHAT_STATUS_ERROR));
    }

    private void Mark(bool isReceived) =>
        (_isReceived, statusImage.Sprite) = (isReceived, isReceived ? receivedSprite : notReceivedSprite);
}
