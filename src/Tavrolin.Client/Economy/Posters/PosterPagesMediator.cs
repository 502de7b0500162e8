using Tavrolin.Client.App.Snapping;

namespace Tavrolin.Client.Economy.Posters;

/// <summary>Adds and removes the poster pages of the snap view that it sits beside, each with its dot.</summary>
public abstract class PosterPagesMediator : BaseMediator
{
    /// <summary>Makes a page, which carries a <see cref="PosterImageViewController"/>.</summary>
    public required Func<Node> panel;

    /// <summary>Makes a dot.</summary>
    public required Func<Toggle> toggle;

    protected ScrollSnapView SnapView => field ??= Node.Get<ScrollSnapView>()!;

    protected virtual SKColor PlaceholderColor => Theme.White;

    public void AddToFront(PosterModel poster) => Add(0, poster);

    public void Add(int index, PosterModel poster)
    {
        var page = panel();
        var controller = page.Get<PosterImageViewController>()!;
        (controller.activeCampaign, controller.image.Color) = (poster, PlaceholderColor);
        SnapView.pagination!.Add(toggle());
        SnapView.Add(page, index);
        Fire(EventNames.Campaingn.POSTER_DOWNLOAD);
    }

    public void RemovePoster(int index)
    {
        if (index < 0 || index >= SnapView.NumberOfPanels) return;

        SnapView.pagination!.Children[^1].DestroyNow();
        SnapView.Remove(index);
    }
}
