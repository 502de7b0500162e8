/*
 * Shows one side of a table as a person, a robot or a free seat, and asks to sit there when
 * clicked. Initialize counts on Reset having run before it: it turns the button on for a robot or
 * a free seat, but does not turn it off for a person.
 */
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>A seat on a table's card. A free one and a robot's can be taken.</summary>
public sealed class SelectRoomTableUserUiController : BaseMediator
{
    private const float FreeSeatScale = 1.2f;

    public required PlayerSide side;
    public required UserCard _userProfileViewController;
    public required Button botButton;

    private long _tableId;

    public void Initialize(TableUserModel? user, long tableId)
    {
        _tableId = tableId;
        var view = _userProfileViewController.Controller;
        view.UpdateForAnotherUser(user?.vip ?? false, user?.elite ?? false, user?.leaderBoardAward ?? TopListAwardType.Default);
        view.ActivateBotView(true);
        view.ActivateSitBotView(user is { bot: true });
        _userProfileViewController.userNameText.Text = (user?.name).GetShortName();
        // Makes the picture visible again after Reset, and sets the scale each time because the
        // last user of this seat may have left the larger one.
        _userProfileViewController.profileImage.Image.Scaled(user is null ? FreeSeatScale : 1).Alpha = 1;

        if (user is { bot: false })
        {
            // A person's seat returns here with its button still off, so it cannot be taken.
            _userProfileViewController.LoadPicture(user.id, user.avatarId, user.background);
            return;
        }

        if (user is null) view.ActivateBotView(false);
        _userProfileViewController.profileImage.Show(user is null ? RoomArt.Sit : CardArt.Robot);
        botButton.TakesHits = true;
    }

    public void Reset()
    {
        _tableId = 0;
        var card = _userProfileViewController;
        card.vipBadge.Active = card.eliteVipBadge.Active = card.BlockMark.Active = botButton.TakesHits = false;
        card.userNameText.Text = "";
        card.profileImage.UserId = null;
        card.profileImage.DisposeImage();
        card.profileImage.Show(null);
        card.profileImage.Image.Alpha = 0;
    }

    /// <summary>
    /// Hooked up once; the table id is read at the click, so a reused card sends that of its
    /// present table.
    /// </summary>
    protected override void OnCreated() =>
        botButton.Clicked += () => GetService<IGameTableService>().EnterTableRequest(side, (int)_tableId);
}
