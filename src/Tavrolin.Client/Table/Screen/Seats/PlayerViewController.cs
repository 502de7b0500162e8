/*
 * Ties a seat's entity to its label and buttons. InitializeView must run first, since it stores
 * the entity that SetName and the tap handlers read. The id and side are copied once at that
 * point, and StartGameAnimationMediator finds payers and the dealer by them. Taps are turned into
 * a table request or a popup event, and the view changes nothing on the entity.
 */
using Tavrolin.Client.Social.Invitations;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.Seats;

/// <summary>A seat's name, and what a tap on the seat or on its gift does.</summary>
public sealed class PlayerViewController : BaseViewController
{
    public required Label nameText;
    public required Button profileButton;
    public Button? giftButton;

    /// <summary>The seat's bets start from its first child.</summary>
    public required Node moneyBar;

    private GameEntity _gameEntity = null!;

    public string id { get; private set; } = "";

    /// <summary>The server's seat.</summary>
    public PlayerSide PlayerSide { get; private set; }

    private IGameTableService _tableService => GetService<IGameTableService>();

    private ISingleScreenService _singleScreenService => GetService<ISingleScreenService>();

    /// <summary>
    /// Call it once for a view: each call adds the click handlers again, so a second would make one
    /// tap act twice. The entity must already have a playerSide, while a missing string id becomes
    /// an empty one.
    /// </summary>
    public override void InitializeView(GameEntity entity)
    {
        _gameEntity = entity;
        Node.Name = id = entity.hasStringId ? entity.stringId.value : "";
        PlayerSide = entity.playerSide.value;
        profileButton.Clicked += ProfileClicked;
        giftButton?.Clicked += GiftClicked;
        SetName();
    }

    public void SetName() => nameText.Text = _gameEntity.hasText ? _gameEntity.text.value : "";

    private void ProfileClicked()
    {
        // Read at the moment of the tap, so a changed button type takes effect without setting the
        // view up again. NONE and types without a case do nothing.
        switch (_gameEntity.hasPlayerButtonType ? _gameEntity.playerButtonType.value : PlayerButtonType.NONE)
        {
            case PlayerButtonType.SIT or PlayerButtonType.SIT_ON_BOT:
                // The table id is read without a check, so an entity with a SIT or SIT_ON_BOT
                // button must carry one.
                _tableService.EnterTableRequest(PlayerSide, _gameEntity.playerTableId.value);
                break;
            case PlayerButtonType.SHOW_PROFILE:
                ShowProfile(isFromGiftButton: false);
                break;
            case PlayerButtonType.INVITE:
                var from = _singleScreenService.GetActiveScreen()?.Name;
                Fire(EventNames.Popup.OPEN_INVITE_PANEL_POPUP, new InviteFriendParam(from));
                break;
        }
    }

    private void GiftClicked() => ShowProfile(isFromGiftButton: true);

    private void ShowProfile(bool isFromGiftButton) => Fire(EventNames.Popup.OPEN_PROFILE_POPUP, new ProfileStateParam
    {
        ProfileId = id,
        IsAudience = _tableService.Audience,
        FromOpen = _singleScreenService.GetTopmostName(),
        IsFromGiftButton = isFromGiftButton,
    });
}
