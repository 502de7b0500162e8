using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Table.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Session;

namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>A seat on a table's card. A free one and a robot's can be taken.</summary>
public sealed class SelectRoomTableUserUiController : BaseMediator
{
    private const float FreeSeatScale = 1.2f;

    public required PlayerSide side;
    public required UserCard card;
    public required Button botButton;

    private long _tableId;

    public void Initialize(TableUserModel? user, long tableId)
    {
        _tableId = tableId;
        var view = card.Controller;
        view.UpdateForAnotherUser(user?.vip ?? false, user?.elite ?? false, user?.leaderBoardAward ?? TopListAwardType.Default);
        view.ActivateBotView(true);
        view.ActivateSitBotView(user is { bot: true });
        card.UserName.Text = (user?.name).GetShortName();
        card.Picture.Image.Scaled(user is null ? FreeSeatScale : 1).Alpha = 1;

        if (user is { bot: false })
        {
            card.LoadPicture(user.id, user.avatarId, user.background);
            return;
        }

        if (user is null) view.ActivateBotView(false);
        card.Picture.Show(user is null ? RoomArt.Sit : CardArt.Robot);
        botButton.TakesHits = true;
    }

    public void Reset()
    {
        _tableId = 0;
        card.VipBadge.Active = card.EliteBadge.Active = card.BlockMark.Active = botButton.TakesHits = false;
        card.UserName.Text = "";
        card.Picture.UserId = null;
        card.Picture.DisposeImage();
        card.Picture.Show(null);
        card.Picture.Image.Alpha = 0;
    }

    protected override void OnCreated() =>
        botButton.Clicked += () => GetService<IGameTableService>().EnterTableRequest(side, (int)_tableId);
}
