namespace Tavrolin.Client.Economy.Posters;

/// <summary>Keeps the menu's carousel filled with the server's posters, followed by the built-in one.</summary>
public sealed class PosterAreaDynamicContentController : PosterPagesMediator
{
    protected override void OnCreated()
    {
        SubscribeWhileActive<WsPosterResponseModel?>(EventNames.Campaingn.POSTER_FETCHED, PosterFetched);
        SubscribeWhileActive<PosterIDModel>(EventNames.Campaingn.POSTER_TIMER_SHOW, page => CheckTimerShow(page.id));
        SubscribeWhileActive<SelectPosterEvent>(EventNames.Campaingn.REMOVE_POSTER, OnRemovePoster);
    }

    protected override void OnFirstFrame() => PosterFetched(GetService<IWSPosterService>().PosterModel);

    private void PosterFetched(WsPosterResponseModel? reply)
    {
        while (SnapView.NumberOfPanels > 0) RemovePoster(0);
        AddToFront(PosterModel.Default);
        foreach (var poster in Enumerable.Reverse(reply?.posters ?? [])) AddToFront(poster);
        CheckTimerShow(0);
    }

    private void OnRemovePoster(SelectPosterEvent removed)
    {
        for (var page = SnapView.NumberOfPanels - 1; page >= 0; page--)
            if (PageAt(page)?.activeCampaign.id == removed.Id) RemovePoster(page);

        // A removal takes the view back to its first page without saying so.
        CheckTimerShow(SnapView.TargetPanel);
    }

    private void CheckTimerShow(int page)
    {
        if (PageAt(page) is { } shown)
            Fire(EventNames.Campaingn.POSTER_TIMER_INIT, new CampaignTimerModel(shown.activeCampaign.expiredTime));
    }

    private PosterImageViewController? PageAt(int page) => SnapView.Panels.ElementAtOrDefault(page)?.Get<PosterImageViewController>();
}
