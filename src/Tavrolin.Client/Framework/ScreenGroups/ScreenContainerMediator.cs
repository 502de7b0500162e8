/*
 * Moves the strip on which a group's screens lie side by side, and reports where it comes to rest.
 * AddScene puts each screen in its slot; events, steps and finished drags all go through
 * TweenContainerToIndex, whose closing event tells MultiScreenService which screen is now shown.
 * Initialize has to run before screens are added, because every position derives from the strip
 * width that it sets.
 */
namespace Tavrolin.Client.Framework.ScreenGroups;

/// <summary>Slides the strip of a group's screens so that one of them fills the display.</summary>
public sealed class ScreenContainerMediator : ScreenMediator, IScreenContainerMediator
{
    private const float SlideTime = 0.5f;

    /// <summary>The share of a screen's width that a drag must cover to leave that screen.</summary>
    private const float LeavingShare = 0.25f;

    public required Node screenContainer;

    private int _activeSceneIndex;
    private int _lastIndex;

    public float ScaleFactor => screenCanvas.Scale.X;

    public float ScaleMatch { get; private set; }

    public InputRouter EventSystem => Stage.Input;

    /// <summary>
    /// The base is not called, as it would add the container to itself; SceneData thus stays null
    /// and GetIndex gives -1.
    /// </summary>
    public override void Initialize(SceneData? data)
    {
        Subscribe<ChangeScreenIndexEvent>(
            FrameworkEventNames.ChangeScreenIndexEvent, e => TweenContainerToIndex(e.Index, e.Animate));
        Subscribe(FrameworkEventNames.NextScreenEvent, NextIndex);
        Subscribe(FrameworkEventNames.PreviousScreenEvent, PreviousIndex);
        if (data?.Param is ScreenContainerParam param) ScaleTo(param);

        var group = ScreenService.GetActiveScreenGroup();
        (_activeSceneIndex, _lastIndex) = (group?.DefaultIndex ?? 0, Math.Max((group?.Screens.Count ?? 0) - 1, 0));
        // Copied after ScaleTo, which may have resized the canvas. The canvas then stays disabled
        // until the first slide completes.
        screenContainer.Size = screenCanvas.Size;
        screenCanvas.Enabled = false;
    }

    public void AddScene(IScreenMediator mediator)
    {
        if (mediator == this) return;
        var canvas = mediator.GetCanvas();
        screenContainer.Add(canvas);
        canvas.Fill().Scaled(1).X = -PositionOf(mediator.GetIndex());
    }

    public void Drag(float offset)
    {
        screenContainer.KillTweens();
        // The offset is in screen pixels, so at a scale of 2 a move of 50 shifts the strip by 25.
        // Positions are negative, which makes the last slot the lower bound.
        screenContainer.X = Math.Clamp(screenContainer.X + offset / ScaleFactor, PositionOf(_lastIndex), PositionOf(0));
    }

    public void DragFinished()
    {
        // With a width of 1000, slot 1 rests at -1500. Dragged to -1700 it is 200 away, under the
        // limit of 250, and slides back. At -1800 slot 1 is ruled out, and slot 2 at -2500 is the
        // nearest left.
        var staysOn = DistanceTo(_activeSceneIndex) < screenContainer.Width * LeavingShare;
        var candidates = Enumerable.Range(0, _lastIndex + 1).Where(index => staysOn || index != _activeSceneIndex);
        TweenContainerToIndex(candidates.DefaultIfEmpty().MinBy(DistanceTo), animate: true);

        float DistanceTo(int index) => Math.Abs(PositionOf(index) - screenContainer.X);
    }

    public void NextIndex(IEvent? e = null) => ChangeIndexBy(1);

    public void PreviousIndex(IEvent? e = null) => ChangeIndexBy(-1);

    public void ChangeIndexBy(int value) =>
        TweenContainerToIndex(Math.Clamp(_activeSceneIndex + value, 0, _lastIndex), animate: true);

    /// <summary>
    /// A canvas sits at the negative of this value, so strip and canvas cancel out to 0 for the
    /// slot shown.
    /// </summary>
    private float PositionOf(int index) => -screenContainer.Width * (index + 0.5f);

    private void ScaleTo(ScreenContainerParam param)
    {
        ScaleMatch = param.ScreenScaleMatch;
        if (param.ReferenceResolution is not { X: > 0, Y: > 0 } reference) return;
        var ratio = Stage.ScreenSize / reference;
        // Blends the two ratios by powers: for 4 and 1, a match of 0 gives 4, 0.5 gives 2 and 1
        // gives 1. Dividing the size by the scale keeps the canvas covering the screen.
        var scale = MathF.Pow(ratio.X, 1 - ScaleMatch) * MathF.Pow(ratio.Y, ScaleMatch);
        screenCanvas.Scaled(scale).Size = Stage.ScreenSize / scale;
    }

    private void TweenContainerToIndex(int index, bool animate)
    {
        // Set at the start of the slide, so a further step during it counts from the target slot.
        _activeSceneIndex = index;
        screenContainer.KillTweens();
        Fire(FrameworkEventNames.StartedSnappingtoIndexEvent, new StartedSnappingToIndexEvent(index));
        var slide = screenContainer.MoveXTo(PositionOf(index), SlideTime).OnComplete(() =>
        {
            screenCanvas.Enabled = true;
            Fire(FrameworkEventNames.SnappedtoIndexEvent, new SnappedToIndexEvent(index));
        });
        if (!animate) slide.Complete();
    }
}
