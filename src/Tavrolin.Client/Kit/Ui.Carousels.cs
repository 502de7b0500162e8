using Tavrolin.Client.App.Snapping;

namespace Tavrolin.Client.Kit;

// Like any scroll view, these need a size.
public static partial class Ui
{
    /// <summary>Pages as large as the view, one at a time.</summary>
    public static ScrollView Pager(ScrollSnapView snap, params IEnumerable<Node> pages) =>
        new ScrollView(new Node("Pages").With(pages), (Axis)snap.movementAxis).With(snap);

    /// <summary>Cards side by side: the chosen one in the middle, its neighbours smaller.</summary>
    public static ScrollView Carousel(ScrollSnapView snap, Vector2 cardSize, params IEnumerable<Node> cards)
    {
        (snap.sizeControl, snap.size, snap.automaticLayoutSpacing) = (SizeControl.Manual, cardSize, 0);
        snap.transitionEffects.AddRange(new("localScale.x", Scale), new("localScale.y", Scale));
        return Pager(snap, cards).Configure(view => view.Movement = ScrollMovement.Unrestricted);

        float Scale(float displacement) => float.Lerp(1, 0.8f, Math.Min(Math.Abs(displacement) / cardSize.X, 1));
    }

    /// <summary>The pagination of a pager or a carousel.</summary>
    public static Row PageDots(int count) => Row(Enumerable.Range(0, count).Select(_ => PageDot())).Spaced(0).Named("PageDots");
}
