using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Account.SignIn;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>Three lists of one period side by side, as the screen and the popup show them.</summary>
public abstract class TopListColumnsMediator : BaseMediator
{
    /// <summary>ZT, pots and tournaments.</summary>
    public required TopListScrollDataProvider[] columns;

    protected TopListResponseModel? Answer { get; private set; }

    protected override void OnCreated() => SubscribeWhileActive<IEvent?>(EventNames.TopList.SHOW, e =>
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        if (e is TopListResponseModel answer) OnAnswered(Answer = answer);
    });

    protected abstract void OnAnswered(TopListResponseModel answer);

    protected void RequestLists()
    {
        Fire(ApiCallType.TOP_LIST.GetRequestEventName(), new TopListRequestModel
        {
            id = GetService<IWsLoginService>().GetUserId(),
            accTok = GetService<IFacebookService>().GetAccessToken(),
        });
        Fire(EventNames.Loading.SHOW_LOADING);
    }

    /// <summary>A column whose list is missing keeps what it shows.</summary>
    protected void FillColumns(TopListType period)
    {
        foreach (var (column, kind) in columns.Zip(period.SortTopList()))
            if (Answer?.topLists?.Of(kind) is { } users) column.SetDataProvider(users, kind, Answer.userStats);
    }
}
