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

    public void SetPlayerID(string? userId, int avatarId, string? avatarColor) =>
        card.ReplacePicture(userId, avatarId, avatarColor);

    public void SetBadge(TopListAwardType award) => card.Controller.UpdateBadge(award);
}
