/*
 * Puts the carousel, the pool, the list and the selection's mark together on one node, because the
 * pool adds its cards there as children and the carousel turns its own node's children. Page, pool
 * and ring share one size, so a full page goes round as a ring and each round of five turns brings
 * the next page.
 */
namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>The room screen's band of table cards.</summary>
internal static class TableCarousel
{
    /// <summary>
    /// Slightly less than a card's side of 650, yet cards do not touch: a neighbour is drawn at
    /// 0.86, about 559 wide, which leaves some 41 between them.
    /// </summary>
    private const float Stride = 646;

    public static Node Build()
    {
        var carousel = new TessivarScrollRect
        {
            stride = Stride,
            ringSize = RoomUpdateMediator.PageSize,
            previousButton = Ui.RoundButton(Icons.Back, Tone.Slate, 72).Named("PreviousTable")
                .At(Anchor.Left, Theme.SmallGap).Hidden(),
            nextButton = Ui.RoundButton(Icons.Forward, Tone.Slate, 72).Named("NextTable")
                .At(Anchor.Right, -Theme.SmallGap).Hidden(),
            emptyState = Ui.EmptyState(Icons.Search, "Sana uygun bir masa bulunamadı.").Hidden(),
        };
        var pooler =
            new TableObjectPooler { pools = [new(RoomUpdateMediator.PoolTag, TableCard.Build, RoomUpdateMediator.PageSize)] };
        var list = new RoomUpdateMediator { pooler = pooler };
        var selection =
            new AnimationManager { selectedAnimation = TableCardAnimator.Fade, unselectedAnimation = TableCardAnimator.Cut };
        carousel.SelectionChanged += selection.TriggerAnimation;
        carousel.SteppedForward += list.TableScrollForward;
        carousel.SteppedBack += list.TableScrollBack;

        return new Node("Tables").Sized(Stage.ScreenSize.X, TableCard.Side).With(
            carousel.emptyState,
            new Node("TableViewport") { IsHitTarget = true }.Fill()
                .With(carousel, new CarouselController(), pooler, list, selection),
            carousel.previousButton,
            carousel.nextButton,
            new Node("FixedView").Tagged(TablesInfoResponseCommand.CarouselFixViewTag).At(-Stride, 0));
    }
}
