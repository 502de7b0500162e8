/*
 * Runs the popup where a player types a sponsor's code. Send passes the text to the network
 * service and returns without a result; the answer comes back as an event to OnReply, which is
 * subscribed only while the popup is up. Success closes the popup, and a refusal leaves it open
 * for another try.
 */
using Tavrolin.Client.App.Application;
using System.Globalization;

namespace Tavrolin.Client.Economy.SponsorCodes;

/// <summary>Redeems one of the sponsor's codes. The reward itself comes as a push from the game server.</summary>
public sealed class FizzmontMediator : SingleSceneMediator
{
    public required Button closeBTN;
    public required Button sendBTN;
    public required Button bgCloseBtn;
    public required TextField inputTxt;

    public override void Initialize()
    {
        closeBTN.Clicked += Close;
        bgCloseBtn.Clicked += Close;
        sendBTN.Clicked += Send;
        // Submitting the text field does the same as the send button.
        inputTxt.Submitted += _ => Send();
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        Subscribe<FizzmontCodeResponse>(EventNames.Shop.FIZZMONT_CODE_RESPONCE, OnReply);
        Track.Screen(nameof(SceneNames.Fizzmont), GetService<IGameScreenService>().GetActiveScreenString());
        base.WillAppear(data, param);
        inputTxt.Focus();
    }

    /// <summary>
    /// Matches the subscription in WillAppear, so that reopening the popup doesn't handle one reply
    /// twice.
    /// </summary>
    public override void DidDisappear() => Unsubscribe(EventNames.Shop.FIZZMONT_CODE_RESPONCE, OnReply);

    public void AskToQuit() => GetService<IAlertService>().ShowAlert(
        ApplicationText.Alert.App.quick,
        ApplicationText.Alert.Button.yes,
        ApplicationText.Alert.Button.no,
        GetService<IApplicationService>().QuitApp,
        null);

    private void Close() => ScreenService.ClosePopup();

    private void Send() => GetService<INetworkService>().ApiCall(new FizzmontCall(new(inputTxt.Text)));

    private void OnReply(FizzmontCodeResponse reply)
    {
        if (reply.status)
        {
            Close();
            // The alert puts the reply's reward into the text, formatted the same way in any
            // device language.
            GetService<IAlertService>().ShowAlert(
                string.Format(CultureInfo.InvariantCulture, ApplicationText.Alert.Fizzmont.responce, reply.reward));
        }
        else if (!string.IsNullOrEmpty(reply.message))
        {
            // A refusal without a message shows nothing.
            GetService<INotificationService>().ShowNotification(NotificationType.ERROR, reply.message);
        }
    }
}
