namespace Tavrolin.Client.Social.PrivateChat.Conversation;

/// <summary>A message of the peer's.</summary>
public sealed class PrivateWhiteChatBubleMessage() : ChatBubble("d.M.yyyy HH:mm:ss");
