/*
 * Shows a friend request as a banner with the player's name, picture and a countdown. Open fills
 * the card, and StartCountDown starts the routine if the alert asks for one. A press of No, a
 * CLOSE_ALERT event and the end of the countdown all lead to ActionNoButton.
 */
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A question beside a player's card. It is the one alert that answers no when its time runs out.</summary>
public sealed class NewAlertFriendRequestMediator : AlertBanner
{
    public required UserCard card;
    public required Label _name;
    public required Button yesButton;
    public required Button noButton;

    protected override void OnCreated()
    {
        yesButton.Clicked += ActionYesButton;
        noButton.Clicked += ActionNoButton;
        Subscribe(EventNames.Alert.CLOSE_ALERT, CloseAlertAction);
    }

    protected override void Open(AlertEvent alert)
    {
        base.Open(alert);
        _name.Text = alert.userName ?? "";
        card.ReplacePicture(alert.userID, alert.avatarId, alert.background);
        card.Controller.UpdateForAnotherUser(alert.isVip, alert.isElite, alert.leaderBoardAward);
    }

    protected override void StartCountDown(AlertEvent alert)
    {
        if (alert.coundDownShow) StartRoutine(CountDown());
    }

    protected override void OnDeactivated() => card.profileImage.DisposeImage();

    private void CloseAlertAction() => ActionNoButton();

    private IEnumerator<Wait> CountDown()
    {
        // With countDown at 3 the text shows 3, 2 and 1, a second each, and then the answer is no.
        // At zero or less the answer comes at once.
        for (var left = countDown; left > 0; left--)
        {
            infoText.Text = $"Arkadaşlık isteği gönderdi. <alpha=#50> {left}sn";
            yield return Wait.Seconds(1);
        }

        ActionNoButton();
    }
}
