using System.Globalization;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Social.PrivateChat.Conversation;

/// <summary>One message with its author's picture and name, and the local time.</summary>
public abstract class ChatBubble(string timeFormat) : BaseMediator
{
    /// <summary>The start of the year 9999 in Unix milliseconds. A later date could not be converted.</summary>
    private const long LatestDate = 253_370_764_800_000;

    public required Label text;
    public required Label nameText;
    public required Label timeText;
    public required UserCard card;

    public void SetText(string? message) => text.Text = message ?? "";

    public void SetName(string? name) => nameText.Text = name ?? "";

    public void SetTime(long unixMilliseconds) => timeText.Text = ExtensionDate
        .UnixTimeStampToDateTime(Math.Clamp(unixMilliseconds, 0, LatestDate)).ToString(timeFormat, CultureInfo.InvariantCulture);

    public void SetPlayerID(string? userId, int avatarId, string? avatarColor) => card.ReplacePicture(userId, avatarId, avatarColor);

    public void SetBadge(TopListAwardType award) => card.Controller.UpdateBadge(award);
}

/// <summary>A message of the peer's.</summary>
public sealed class PrivateWhiteChatBubleMessage() : ChatBubble("d.M.yyyy HH:mm:ss");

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
        SubscribeWhileActive(EventNames.Chat.PRIVATE_CHAT_STATUS_ERROR, () => Mark(_isReceived));
        After(Patience, () => Fire(EventNames.Chat.PRIVATE_CHAT_STATUS_ERROR));
    }

    private void Mark(bool isReceived) => (_isReceived, statusImage.Sprite) = (isReceived, isReceived ? receivedSprite : notReceivedSprite);
}
