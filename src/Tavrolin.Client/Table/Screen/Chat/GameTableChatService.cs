/*
 * Keeps chat responses in order of arrival until InitialChatList empties the list, and turns them
 * into a JSON transcript on request.
 */
using System.Globalization;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Screen.Chat;

[GameService]
public sealed class GameTableChatService : BaseService, IGameTableChatService
{
    private readonly List<TableChatResponseModel> _chatMessages = [];

    public void InitialChatList() => _chatMessages.Clear();

    public void AddMessage(TableChatResponseModel chat) => _chatMessages.Add(chat);

    /// <summary>
    /// The invariant culture keeps the form of the time independent of the player's language
    /// settings.
    /// </summary>
    public string GetChatMessages() => Json.Serialize(_chatMessages.ConvertAll(chat =>
        new ComplaintChatMessage(
            chat.id, chat.username.GetShortName(), chat.date.ToString(CultureInfo.InvariantCulture), chat.message)));
}

/// <summary>One line of a complaint's transcript.</summary>
public sealed record ComplaintChatMessage(string fuid, string? name, string time, string message);
