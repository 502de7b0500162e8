/*
 * Opens with a fetched status, then waits for a button. Collecting shows the loading indicator and
 * sends the claim; DAILY_BONUS_CLAIM brings the outcome back, and a success hides the panel until
 * the coin animation completes or a timer runs out. Both of those and the close buttons end in
 * CloseSinglePanel, which hides the node and lets the popup queue move on.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.AutoPopups;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Economy.DailyBonus;

/// <summary>Shows the ladder and collects today's step. After a claim it stays open, empty, while the coins fly.</summary>
public sealed class DailyBonusPopupMediator : SingleSceneMediator
{
    private const string Source = "DailyBonus";
    private const float WaitForCoins = 3;

    public required Node multiPanel;
    public required Label nameText;
    public required Button closeBtn;
    public required Button bgCloseBtn;
    public required Button playNowBtn;
    public required Button collectBtn;
    public required IReadOnlyList<DailyBonusItemController> _dailyBonusItemControllers;

    private DailyBonusStatusResponseModel _status = new();
    private Routine? _closeWithoutCoins;

    private IAutoMainPopupService AutoPopups => field ??= GetService<IAutoMainPopupService>();

    public override void Initialize()
    {
        closeBtn.Clicked += CloseSinglePanel;
        bgCloseBtn.Clicked += CloseSinglePanel;
        playNowBtn.Clicked += QuickPlay;
        collectBtn.Clicked += CollectAward;

        SubscribeWhileActive<IEvent?>(EventNames.DailyBonus.DAILY_BONUS_CLAIM, DailyBonusClaimAction);
        // Once coins are flying, COIN_ANIMATION_COMPLETED does the closing, so the timer must not
        // cut them off.
        SubscribeWhileActive(EventNames.Animation.COIN_ANIMATION_INIT, () => _closeWithoutCoins?.Stop());
        SubscribeWhileActive(EventNames.Animation.COIN_ANIMATION_COMPLETED, CloseSinglePanel);
    }

    public void DailyBonusFetched(DailyBonusStatusResponseModel status)
    {
        _status = status;
        // multiPanel may still be hidden from an earlier claim.
        Node.Active = multiPanel.Active = true;
        // Just one of the two buttons shows, and a claimable status wins over remind.
        playNowBtn.Active = status.remind && !status.IsCanBeClaim;
        collectBtn.Active = !playNowBtn.Active;

        foreach (var (day, item) in _dailyBonusItemControllers.Index())
        {
            item.Node.Active = AwardOf(day) is not null;
            if (AwardOf(day) is { } award) item.Init(status.currentIndex, award);
        }

        _dailyBonusItemControllers.ElementAtOrDefault(status.currentIndex)?.ActiveFxRotate();
        if (GetService<IPlayerService>().ShortUserName is { Length: > 0 } name) nameText.Text = $"Hoş geldin {name}";
        Track.Screen(Source, GetService<IGameScreenService>().GetActiveScreenString());
    }

    public void CloseSinglePanel()
    {
        Node.Active = false;
        AutoPopups.OnCloseAutoMainPopup();
    }

    /// <summary>
    /// Null for an index outside the list as well as for a missing list; callers rely on this
    /// instead of checking ranges.
    /// </summary>
    private DailyBonusAwards? AwardOf(int day) => _status.awards?.ElementAtOrDefault(day);

    private void CollectAward()
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        LogInfo(nameof(CollectAward));
        GetService<INetworkService>().ApiCall(new DailyBonusClaimCall(new(GetService<IWsLoginService>().GetUserId())));
    }

    private void DailyBonusClaimAction(IEvent? reply)
    {
        // A reply without a model, from an empty or failed request, takes the error branch just as
        // success = false does, and the panel stays up.
        if (reply is DailyBonusClaimResponseModel { success: true })
        {
            multiPanel.Active = false;

            // No coins fly on a day without ZT, and the queue of popups must move on all the same.
            _closeWithoutCoins = After(WaitForCoins, CloseSinglePanel);
            var today = AwardOf(_status.currentIndex) ?? new();
            Track.Event(AnalyticsEvent.DAILY_BONUS, $"{_status.currentIndex + 1}nd Day", $"{today.zt}", $"{today.ticket}");
        }
        else
        {
            Fire(EventNames.Game.GAME_ERROR);
        }

        // Runs on both outcomes, to match the SHOW_LOADING in CollectAward.
        Fire(EventNames.Loading.HIDE_LOADING);
    }

    private void QuickPlay()
    {
        GetService<IGameTableService>().QuickGame(Source);
        // Clears the popup queue, where CloseSinglePanel would move it on.
        AutoPopups.RemoveAllItem(isRecall: false);
    }
}
