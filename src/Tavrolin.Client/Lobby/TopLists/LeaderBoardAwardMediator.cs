/*
 * Fills the badge popup from the top-list answer that the award service holds, and sends the
 * claim. WillAppear wires the buttons, draws, and subscribes to the two events with which the
 * claim's reply comes back: one closes the popup, the other shows a message. DidAppear starts the
 * confetti.
 */
namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>The popup in which one of last week's winners claims the badge.</summary>
public sealed class LeaderBoardAwardMediator : SingleSceneMediator
{
    public required Button bgCloseButton;
    public required Button claimButton;

    /// <summary>Gold, silver and bronze.</summary>
    public required (Sprite Badge, Sprite ProfileBackground)[] looks;

    public required Image badge;
    public required Image profileBackground;
    public required Label infoText;
    public required Label rankText;
    public required Label titleText;
    public required Label messageText;
    public required UserCard card;
    public required Celebration celebration;

    private static readonly string[] BadgeNames = ["ALTIN ROZET", "GÜMÜŞ ROZET", "BRONZ ROZET"];

    private ILeaderBoardAwardService Awards => field ??= GetService<ILeaderBoardAwardService>();

    public override void WillAppear(SceneData data, IParam? param)
    {
        bgCloseButton.Clicked += Close;
        claimButton.Clicked += Claim;
        // Without a stored answer the scene's own texts and pictures stay, and the buttons still
        // work.
        if (Awards.GetLeaderBoardAward() is { } answer) Draw(answer);
        Subscribe(EventNames.Popup.ClOSE_LEARDER_BOARD_AWARD_POPUP, Close);
        Subscribe<LeaderBoardAwardResponseModel>(
            EventNames.Popup.LEARDER_BOARD_AWARD_POPUP_MESSAGE, reply => messageText.Text = reply.message ?? "");
        base.WillAppear(data, param);
    }

    public override void DidAppear()
    {
        base.DidAppear();
        celebration.Play();
    }

    private void Draw(TopListResponseModel answer)
    {
        rankText.Text = $"{answer.rank}.";
        if (answer.award is >= TopListAwardType.Gold and <= TopListAwardType.Bronze)
        {
            // Gold, 1, gives index 0 and Bronze, 3, gives 2, so looks and BadgeNames must keep the
            // enum's order. Default is kept out by the test above, as it would give -1.
            var index = answer.award - TopListAwardType.Gold;
            ((badge.Sprite, profileBackground.Sprite), infoText.Text) = (looks[index], BadgeNames[index]);
        }

        titleText.Text = answer.topListTitleType switch
        {
            TopListTitleType.WeeklyZt => "EN FAZLA ZT KAZANANLARINDA",
            TopListTitleType.WeeklyBreakPot => "EN FAZLA KUVRA KIRANLARINDA",
            TopListTitleType.WeeklyTournament => "EN FAZLA TURNUVA KAZANANLARINDA",
            _ => titleText.Text,
        };
        if (answer.userInfo is { } user) card.Show(user);
        // Must follow Show, which sets the badge from the user's leaderBoardAward; the award being
        // claimed replaces it.
        card.Controller.UpdateBadge(answer.award);
    }

    private void Claim()
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        // Clears the message of an earlier try.
        messageText.Text = "";
        Awards.MakeRequestCall();
        Track.Event(AnalyticsEvent.LEADERBOARD_CLAIM);
    }

    private void Close() => ScreenService.ClosePopup();
}
