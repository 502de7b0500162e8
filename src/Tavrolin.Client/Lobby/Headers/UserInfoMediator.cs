namespace Tavrolin.Client.Lobby.Headers;

/// <summary>The plain header: the social picture with bare badges, and amounts that change at once.</summary>
public sealed class UserInfoMediator : BalanceHeaderMediator
{
    protected override void Write(Label label, string text) => label.Text = text;

    protected override void ShowPicture() => Player.LoadPlayerAvatar(
        Session.GetUserId(), userProfileViewController.profileImage, CardArt.DefaultPicture, CardArt.DefaultPicture);

    protected override void ShowStatus() =>
        (userProfileViewController.vipBadge.Active, userProfileViewController.eliteVipBadge.Active) =
        (Session.GetUserVip(), Session.GetUserElite());
}
