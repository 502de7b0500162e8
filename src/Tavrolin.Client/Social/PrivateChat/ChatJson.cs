using Newtonsoft.Json;

namespace Tavrolin.Client.Social.PrivateChat;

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
