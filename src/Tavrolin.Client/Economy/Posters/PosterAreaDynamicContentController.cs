namespace Tavrolin.Client.Economy.Posters;

/// <summary>Keeps the menu's carousel filled with the server's posters, followed by the built-in one.</summary>
public sealed class PosterAreaDynamicContentController : PosterPagesMediator
{
    /// <summary>Leaves the built-in poster as the only page.</summary>
    public void AddDefaultPoster()
    {
        ClearPosters();
        AddToFront(PosterModel.Default);
    }

    public void InitPosterImages(IEnumerable<PosterModel> posters)
    {
        foreach (var poster in posters.Reverse()) AddToFront(poster);
    }

    public void ClearPosters()
    {
        while (SnapView.NumberOfPanels > 0) RemovePoster(0);
    }

    /// <summary>Points the countdown at a page's campaign; the carousel does not move.</summary>
    public void GoToPanel(int panelNo) => PageAt(panelNo)?.checkCampaignTimer();

    protected override void OnCreated()
    {
        SubscribeWhileActive<WsPosterResponseModel?>(EventNames.Campaingn.POSTER_FETCHED, PosterFetched);
        SubscribeWhileActive<PosterIDModel>(EventNames.Campaingn.POSTER_TIMER_SHOW, CheckTimerShow);
        SubscribeWhileActive<SelectPosterEvent>(EventNames.Campaingn.REMOVE_POSTER, OnRemovePoster);
    }

    protected override void OnFirstFrame() => PosterFetched(GetService<IWSPosterService>().PosterModel);

    private void PosterFetched(WsPosterResponseModel? reply)
    {
        AddDefaultPoster();
        InitPosterImages(reply?.posters ?? []);
        GoToPanel(0);
    }

    private void CheckTimerShow(PosterIDModel page) => GoToPanel(page.id);

    private void OnRemovePoster(SelectPosterEvent removed)
    {
        for (var page = SnapView.NumberOfPanels - 1; page >= 0; page--)
            if (PageAt(page)?.activeCampaign.id == removed.Id) RemovePoster(page);

        // A removal takes the view back to its first page without saying so.
        GoToPanel(SnapView.TargetPanel);
    }

    private PosterImageViewController? PageAt(int page) =>
        SnapView.Panels.ElementAtOrDefault(page)?.Get<PosterImageViewController>();
}
