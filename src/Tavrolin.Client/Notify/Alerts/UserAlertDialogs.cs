/*
 * Adds a player's name and picture to the common dialog. Open lets the base class work first and
 * then fills the card; deactivation disposes of the picture. The two notices add nothing to this,
 * while the question also wires a No button and sets its caption.
 */
using Tavrolin.Client.Account.Player;

namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A dialog about another player, under their picture and name.</summary>
public abstract class UserAlertDialog : AlertDialog
{
    public required UserCard card;

    protected override void Open(AlertEvent alert)
    {
        base.Open(alert);
        card.userNameText.Text = alert.userName ?? "";
        // The dialog is built once and reused, so the last player's picture goes before the next
        // one is loaded.
        card.profileImage.DisposeImage();
        GetService<IPlayerService>()
            .LoadPlayerAvatar(alert.userID, card.profileImage, CardArt.DefaultPicture, CardArt.BlockedPicture);
    }

    protected override void OnDeactivated() => card.profileImage.DisposeImage();
}

public sealed class YesAlertUserMediator : UserAlertDialog;

/// <summary>Bad news. Its only button answers yes, too.</summary>
public sealed class NoAlertUserMediator : UserAlertDialog;

public sealed class AlertFriendRequestMediator : UserAlertDialog
{
    public required PushButton noButton;

    protected override void OnCreated()
    {
        base.OnCreated();
        noButton.Clicked += ActionNoButton;
    }

    protected override void Fill(AlertEvent alert)
    {
        base.Fill(alert);
        noButton.Caption.Text = alert.noButtonTitle ?? "";
    }
}
