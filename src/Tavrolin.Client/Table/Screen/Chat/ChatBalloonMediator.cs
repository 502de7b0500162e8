namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>Previews typed text in a balloon.</summary>
public sealed class ChatBalloonMediator : BaseMediator
{
    public required ChatBalloon chatBalloon;
    public required TextField inputText;

    public void callPrintText()
    {
        chatBalloon.Say(inputText.Text);
        // Once more, for a key that reaches the field in the frame of the call.
        After(0, () => chatBalloon.SetText(inputText.Text));
    }
}
