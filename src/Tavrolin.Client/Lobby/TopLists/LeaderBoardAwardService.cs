/*
 * Keeps the last top-list answer, sends badge claims, and decides after a hand whether to ask for
 * the player's rank. CheckFinishHand turns a hand's result into three conditions,
 * CheckShowNotification sends the request if one holds, and ResetConditions clears them.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Lobby.TopLists;

[GameService(nonLazy: false)]
public sealed class LeaderBoardAwardService : BaseService, ILeaderBoardAwardService
{
    /// <summary>
    /// At 1 a single win is enough. The pot condition, which needs a win as well, would matter only
    /// with a higher count.
    /// </summary>
    private const int WinnerCount = 1;

    private TopListResponseModel? _answer;
    private int _handsWon;
    private bool _isPotBroken;
    private bool _isLastLevel;

    public TopListAwardType _currentTopListAwardType { get; set; }

    public bool IsShowNotification { get; set; }

    private string UserId => GetService<IWsLoginService>().GetUserId();

    public TopListResponseModel? GetLeaderBoardAward() => _answer;

    public void SetLeaderBoardAward(TopListResponseModel model) => _answer = model;

    public void MakeRequestCall() => GetService<INetworkService>()
        .ApiCall(new LeaderBoardAwardFetchCall(new(LeaderBoardAwardRequestAction.Claim, _currentTopListAwardType)));

    public void CheckFinishHand(HandOverResponseModel? message)
    {
        var won = message?.winnerIdList?.Contains(UserId) == true;
        // Counts wins in a row: win, win, draw gives 1, 2, 0. A null message counts as no win.
        _handsWon = won ? _handsWon + 1 : 0;
        _isPotBroken = won && message is { potBreak: true };
        // Holds whether or not the player won the hand.
        _isLastLevel = message is { userTournamentModel.isLastLevel: true };
    }

    public void ResetConditions()
    {
        (_handsWon, _isPotBroken, _isLastLevel) = (0, false, false);
        Debug.Log("Reset LeaderBoardAwardNotification Condition");
    }

    public void CheckShowNotification()
    {
        if (_handsWon >= WinnerCount || _isPotBroken || _isLastLevel)
            Fire(CommandType.LEADER_BOARD_RANK.GetRequestEventName(), new LeaderBoardRequestModel { id = UserId });
    }

    protected override void Initialized() => ResetConditions();
}
