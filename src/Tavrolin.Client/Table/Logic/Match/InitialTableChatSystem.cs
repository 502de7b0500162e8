/*
 * Calls InitialChatList on the chat service at both ends of a table's life: when the systems
 * initialize and when they are torn down.
 */
using Tavrolin.Client.Table.Screen.Chat;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>Keeps one table's chat from reaching the next.</summary>
internal sealed class InitialTableChatSystem(IEventLayer events) : IInitializeSystem, ITearDownSystem
{
    private readonly IGameTableChatService _chat = events.GetService<IGameTableChatService>();

    public void Initialize() => _chat.InitialChatList();

    public void TearDown() => _chat.InitialChatList();
}
