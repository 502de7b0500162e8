using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>Shows a line of chat for a moment.</summary>
public class ChatBalloon : BaseMediator
{
    private const int LongestText = 150;
    private const float ShowSeconds = 2.5f;

    public required Canvas canvas;
    public required Label textMesh;
    public required Image box;

    private Routine? _hiding;
    private GameEntity? playerEntity;
    private bool _isAudience;

    public void Say(string text)
    {
        SetText(text);
        SetActive(true, ShowSeconds);
        Node.KillTweens();
        Node.Scaled(0.6f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    public void SetText(string text) => textMesh.Text = string.Concat(text.EnumerateRunes().Take(LongestText));

    /// <summary>With a negative time it stays until it is hidden.</summary>
    public void SetActive(bool status, float showTime)
    {
        _hiding?.Stop();
        canvas.Enabled = status;
        if (status && showTime >= 0)
            _hiding = After(showTime, Hide);
    }

    public void Hide()
    {
        if (!_isAudience && playerEntity is { hasPlayerChatMessage: true })
            playerEntity.RemovePlayerChatMessage();
        SetActive(false, ShowSeconds);
    }

    public void SetPlayerEntity(GameEntity entity) => playerEntity = entity;

    public void SetBox(Sprite? sprite) => box.Sprite = sprite;

    public void SetRenderLayer(string name) => canvas.Restack(Enum.Parse<Layer>(name));

    public void SetRenderLayer(int index) => canvas.Restack((Layer)index);

    public void SetRenderOrder(int order) => canvas.Restack(order: order);

    /// <summary>For whoever lends this balloon to the watchers; it is not subscribed here.</summary>
    public void TABLE_CHAT_AUDIENCE_RESPONCE_Listener(IEvent? data)
    {
        if (data is not ChatAudienceModel chat)
            return;

        Debug.Log($"responceChatData{chat.value}");
        _isAudience = chat.isAudience;
        Say(chat.value);
    }

    // The wait ends with the node's activity, and the balloon would otherwise come back for good.
    protected override void OnDeactivated() => SetActive(false, ShowSeconds);
}

/// <summary>The one balloon that all watchers share.</summary>
public sealed class ChatBalloonAudience : ChatBalloon
{
    protected override void OnCreated() =>
        SubscribeWhileActive<ChatAudienceModel>(EventNames.Chat.TABLE_CHAT_AUDIENCE_RESPONCE, chat => Say(chat.value));
}
