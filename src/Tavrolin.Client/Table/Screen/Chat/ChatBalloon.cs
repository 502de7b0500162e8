namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>Shows a line of chat for a moment.</summary>
public class ChatBalloon : BaseMediator
{
    private const int LongestText = 150;
    private const float ShowSeconds = 2.5f;

    public required Canvas canvas;
    public required Label textMesh;
    public required Node box;

    private Routine? _hiding;

    public void Say(string text)
    {
        SetText(text);
        SetActive(true, ShowSeconds);
        box.KillTweens();
        box.Scaled(0.6f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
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

    public void Hide() => SetActive(false, ShowSeconds);

    // The wait ends with the node's activity, and the balloon would otherwise come back for good.
    protected override void OnDeactivated() => Hide();
}

/// <summary>The one balloon that all watchers share.</summary>
public sealed class ChatBalloonAudience : ChatBalloon
{
    protected override void OnCreated() =>
        SubscribeWhileActive<ChatAudienceModel>(EventNames.Chat.TABLE_CHAT_AUDIENCE_RESPONCE, chat => Say(chat.value));
}

/// <summary>Previews typed text in a balloon.</summary>
public sealed class ChatBalloonMediator : BaseMediator
{
    public required ChatBalloon chatBalloon;
    public required TextField inputText;

    public void callPrintText() => chatBalloon.Say(inputText.Text);
}
