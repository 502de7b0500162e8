/*
 * Runs the profile popup for one user, be it the player or somebody else. WillAppear keeps the
 * parameter, requests the details and subscribes; the reply reaches ProfileDetailsResponse, which
 * stores it in _profile and fills the card, the buttons and the statistics. _param says who was
 * asked for and from where, while _profile holds the last answer, and the other methods read both.
 * WillDisappear ends the subscriptions that WillAppear made.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Economy.Gifts;
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Social.Profiles;

/// <summary>One user's card and record, and what the player can do about that user.</summary>
public sealed partial class ProfileMediator : SingleSceneMediator
{
    private const float TweenSeconds = 0.5f;

    public required Button closeButton;
    public required Button bgCloseButton;
    public required Node loading;
    public required UserCard card;
    public required Image tournamentBadge;
    public required Label money;
    public required ProfileAnimationMediator ownMoney;
    public required Box background;
    public required Box gradient;
    public required Box closeDisc;
    public required ProfileStatisticsView statistics;
    public required Button giftButton;
    public required Button profileButton;
    public required Node giftArea;
    public required GiftPanelView giftPanel;

    private ProfileStateParam _param = new() { ProfileId = "" };
    /// <summary>
    /// Starts as an empty model, so code that runs before the first reply needs no null check.
    /// </summary>
    private ProfileDetailsResponseModel _profile = new();

    private string ProfileId => _param.ProfileId;

    /// <summary>
    /// Gifts need a game on screen and a player who sits at the table rather than watches it.
    /// </summary>
    private bool CanSendGifts => ScreenService.IsShowing(ScreenName.Game) && !_param.IsAudience;

    public override void Initialize()
    {
        closeButton.Clicked += Close;
        bgCloseButton.Clicked += Close;
        giftButton.Clicked += () => ShowArea(gifts: true);
        profileButton.Clicked += () => ShowArea(gifts: false);
        WireOwnButtons();
        WireOtherUserButtons();
        Fire(EventNames.Screen.PROFILE_SCREEN_ACTIVE);
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        // A missing parameter, or one of another type, keeps the previous one, so the same user is
        // requested again.
        _param = param as ProfileStateParam ?? _param;
        giftPanel.selectedProfileId = ProfileId;
        loading.Active = !string.IsNullOrEmpty(ProfileId);
        // The spinner's state doubles as the test: with a null or empty id it stays off, no
        // request goes out and GAME_ERROR is fired instead.
        if (loading.Active)
            Fire(CommandType.GET_PROFILE_DETAILS.GetRequestEventName(), new ProfileRequestModel { id = ProfileId });
        else Fire(EventNames.Game.GAME_ERROR);

        Subscribe<ProfileDetailsResponseModel>(EventNames.Player.PLAYER_PROFILE, ProfileDetailsResponse);
        Subscribe(EventNames.Chat.PRIVATE_CHAT_START_COMMAND, OnChatAnswered);
        Subscribe(EventNames.Popup.UPDATE_AVATARS, OnAvatarSaved);
        Track.Screen(nameof(PopupName.Profile), _param.FromOpen, ("Profile Id", ProfileId));
        base.WillAppear(data, param);
    }

    public override void WillDisappear(bool willDestroy)
    {
        // These three must match the subscriptions in WillAppear, or a popup that has gone would
        // still react to events.
        Unsubscribe(EventNames.Player.PLAYER_PROFILE, ProfileDetailsResponse);
        Unsubscribe(EventNames.Chat.PRIVATE_CHAT_START_COMMAND, OnChatAnswered);
        Unsubscribe(EventNames.Popup.UPDATE_AVATARS, OnAvatarSaved);
        Fire(EventNames.Screen.PROFILE_SCREEN_PASSIVE);
        base.WillDisappear(willDestroy);
    }

    private void ProfileDetailsResponse(ProfileDetailsResponseModel profile)
    {
        // Stored first, because ShowOwnButtons and ShowPicture take their data from the field and
        // not from the argument.
        _profile = profile;
        loading.Active = false;
        card.Active = true;

        var colors = profile.elite ? ProfileColors.Elite : ProfileColors.Normal;
        background.TintTo(colors.Background, TweenSeconds);
        gradient.TintTo(colors.Gradient, TweenSeconds);
        closeDisc.TintTo(colors.CloseButton, TweenSeconds);

        // Compares the id in the reply, not the requested one, with the logged-in user. The result
        // picks between the player's own buttons and those for other users.
        var isMe = profile.id == GetService<IWsLoginService>().GetUserId();
        ShowOwnButtons(isMe);
        otherUserButtons.Active = moreOptionsButton.Active = !isMe;
        ShowBlockState();

        card.userNameText.Text = profile.FullName.GetShortName();
        card.Controller.UpdateUserProfileView(profile.vip, profile.elite, profile.leaderBoardAward);
        (ownMoney.Enabled, ownMoney.Target) = (isMe, profile.money);
        money.Active = true;
        money.ScrambleTo(profile.money.FormatWithDot(), TweenSeconds);
        tournamentBadge.ShowTournamentBadge(profile.tournamentBadgeStr);
        statistics.Show(profile);
        // Opening from a gift button is not enough: where gifts can't be sent, the statistics are
        // shown.
        ShowArea(gifts: _param.IsFromGiftButton && CanSendGifts);
    }

    /// <summary>
    /// Swaps the two areas, which share one place. For a seated player, false shows the statistics
    /// and the gift button and hides the profile button; true does the reverse.
    /// </summary>
    private void ShowArea(bool gifts)
    {
        giftArea.Active = profileButton.Active = gifts;
        statistics.Node.Active = !gifts;
        giftButton.Active = !gifts && CanSendGifts;
        // Leaving the gifts disables sending, so the send button is not left enabled behind the
        // statistics.
        if (!gifts) giftPanel.sendGiftButton.Interactable = false;
    }

    /// <summary>
    /// Draws from _profile, so a new avatar has to be written there before this call.
    /// </summary>
    private void ShowPicture() => card.ReplacePicture(_profile.id, _profile.avatarId, _profile.background);

    private void Close()
    {
        ScreenService.ClosePopup();
        GetService<IProfileDetailsService>().ChangeName = false;
    }
}
