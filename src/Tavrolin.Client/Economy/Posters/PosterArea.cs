/*
 * Assembles the carousel and attaches the mediators that drive it. The content controller fills
 * the pager through Page and Ui.PageDot, the auto-slide turns it, and the timer mediator writes to
 * the red tag. The controller finds the snap view through its own node, so it must be attached to
 * the pager.
 */
using Tavrolin.Client.App.Snapping;

namespace Tavrolin.Client.Economy.Posters;

/// <summary>The menu's poster carousel, with its dots and its countdown.</summary>
internal static class PosterArea
{
    private static readonly Vector2 PosterSize = new(600, 150);

    public static Node Build()
    {
        // Starts with no dots, because the content controller adds or removes one together with
        // each page.
        var snap = new ScrollSnapView
        {
            posterView = true,
            automaticLayoutSpacing = 0.04f,
            pagination = Ui.PageDots(0).As(out var dots),
        };
        var pager = Ui.Pager(snap).Sized(PosterSize.X, PosterSize.Y)
            .With(
                new PosterAreaDynamicContentController { panel = Page, toggle = Ui.PageDot },
                new CampaignAutoSlideMediator(snap));
        pager.Viewport.ClipRadius = Theme.Radius;

        return new Node("PosterArea").Sized(PosterSize.X, PosterSize.Y)
            .With(pager, dots.CentredOn(Anchor.Bottom, 0, -22))
            .With(Ui.Tag("", Tone.Red).At(Anchor.TopRight, -Theme.Gap, 24).Hidden().As(out var countdown))
            .With(new CampaignTimerMediator { campaignTimerPanel = countdown, text = countdown.Label });
    }

    private static Node Page()
    {
        var picture = new Image { Radius = Theme.Radius }.Fill();
        var button = Ui.Tappable(new Box(Theme.Boxes.Row).Sized(PosterSize.X, PosterSize.Y).With(picture));
        // The controller sits on the page's root, where the carousel looks it up to hand over the
        // poster.
        return new Node("Poster").With(button).With(new PosterImageViewController { clickBTN = button, image = picture });
    }
}
