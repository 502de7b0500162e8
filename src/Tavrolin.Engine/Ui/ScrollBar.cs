/*
 * Keeps a thumb in step with a scroll view, in both directions. Layout reads the view's position
 * into the thumb; pressing and dragging write only to the view, so the thumb moves at the next
 * layout.
 */
namespace Tavrolin.Engine.Ui;

/// <summary>Shows and sets where a vertical scroll view stands. While all the content fits it is neither seen nor hit.</summary>
public class ScrollBar : Control, IDragHandler
{
    private const float ShortestThumb = 64;

    private readonly ScrollView _view;
    private readonly Node _thumb;
    private float _grip;

    public ScrollBar(ScrollView view, Node thumb)
    {
        (_view, _thumb) = (view, thumb);
        Add(thumb.At(Anchor.Bottom));
    }

    private float Travel => Math.Max(Height - _thumb.Height, 1);

    public override void LayOut()
    {
        TakesHits = _view.Overflow.Y >= 1;
        Alpha = TakesHits ? 1 : 0;
        if (!TakesHits) return;
        // A bar of 800 showing 400 of 1600 gets a thumb of 200.
        _thumb.Height = Math.Max(Height * _view.Viewport.Height / _view.Content.Height, ShortestThumb);
        _thumb.Y = Travel * Math.Clamp(_view.NormalizedPosition.Y, 0, 1);
        base.LayOut();
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnPressed(PointerEvent pointer)
    {
        _grip = HeightOf(pointer) - _thumb.Y;
        // A press beside the thumb grips its middle, so the thumb jumps to the pointer; a press on
        // it keeps the grip and moves nothing.
        if (_grip < 0 || _grip > _thumb.Height) _grip = _thumb.Height / 2;
        Follow(pointer);
    }

    private float HeightOf(PointerEvent pointer) => ToLocal(pointer.Position).Y - Bounds.Bottom;

    private void Follow(PointerEvent pointer) =>
        _view.NormalizedPosition = _view.NormalizedPosition with { Y = (HeightOf(pointer) - _grip) / Travel };
}
