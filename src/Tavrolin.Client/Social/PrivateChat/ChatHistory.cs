using Newtonsoft.Json;
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>One private message. Avatar, colour, badge and name are always the peer's, whoever wrote it.</summary>
public sealed class Message
{
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
    public int status;
    public string? sender;
    public string? receiver;

    /// <summary>Unix milliseconds.</summary>
    public long date;

    public string? message;
    public string? message_id;
    public string? message_name;
}

/// <summary>One conversation, oldest message first.</summary>
public sealed class Root
{
    public List<Message> messages = [];
    public string? name;

    /// <summary>The peer's; null in a conversation that began on this device.</summary>
    public string? id;
}

/// <summary>All conversations by peer: the server's reply and the history file alike.</summary>
public sealed class GetPrivateChatHistoryResponseModel
{
    public Dictionary<string, Root>? history = [];
}

/// <summary>The indented JSON of the history file and of a complaint's chat log.</summary>
internal static class ChatJson
{
    public static string Write(object value)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture) { NewLine = "\n" };
        var serializer = JsonSerializer.Create(Json.CreateSettings());
        serializer.Formatting = Formatting.Indented;
        serializer.Serialize(text, value);
        return text.ToString();
    }

    /// <summary>Null for an empty or damaged text.</summary>
    public static Dictionary<string, Root>? ReadHistory(string text)
    {
        try
        {
            return Json.Deserialize<GetPrivateChatHistoryResponseModel>(text)?.history?.WithoutHoles();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Valid JSON may still have a null where a conversation, its list or a message belongs.</summary>
    public static Dictionary<string, Root> WithoutHoles(this Dictionary<string, Root> history)
    {
        var whole = history.Where(entry => entry.Value?.messages is not null).ToDictionary();
        foreach (var conversation in whole.Values) conversation.messages.RemoveAll(message => message is null);
        return whole;
    }
}
