namespace Tavrolin.Client.Account.Migration;

// The rows of the previous app's chat database: each type is named as its table, each member as its column.
// "me" is the local player and "fuid" the other one.

internal sealed record PrivateChatList(long _id, string me, string fuid);

/// <summary>Its "creatingdate" is in Unix milliseconds.</summary>
internal sealed record PrivateChatHistory(
    long _id, long chat_id, string sender, string receiver, string message, long creatingdate, int isRead, int isSended);

internal sealed record Users(long _id, string name, string fuid);

internal sealed record PrivateChatBlockList(long _id, string me, string fuid);
