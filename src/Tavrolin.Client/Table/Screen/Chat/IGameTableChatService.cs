using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>What has been said during this visit to a table.</summary>
public interface IGameTableChatService : IService
{
    void InitialChatList();

    void AddMessage(TableChatResponseModel chat);

    /// <summary>The transcript that goes with a complaint, as a JSON array.</summary>
    string GetChatMessages();
}
