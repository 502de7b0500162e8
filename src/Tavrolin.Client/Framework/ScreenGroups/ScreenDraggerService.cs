namespace Tavrolin.Client.Framework.ScreenGroups;

public interface IScreenDraggerService : IService;

/// <summary>A touch that begins on this node, or inside it, does not drag the screens.</summary>
public sealed class ScreenDragSuppresser : Behaviour;

/// <summary>Lets a finger drag and swipe between the screens of a group. Fetch it before the group loads.</summary>
[GameService(nonLazy: false)]
public sealed class ScreenDraggerService : BaseService, IScreenDraggerService
{
    private const float dragThreshold = 75;

    /// <summary>None while there is no second screen to go to.</summary>
    private IScreenContainerMediator? _screenContainer;

    private ScrollView? _scrollView;
    private bool _suppress;
    private bool _isDragging;
    private bool _isSwipe;

    protected override void Initialized()
    {
        var screens = GetService<IScreenService>();
        Subscribe(
            FrameworkEventNames.ScreenGroupLoaded,
            () => _screenContainer = screens.GetActiveScreenGroup()?.Screens.Count > 1 ? screens.GetContainer() : null);
        Subscribe<TouchEvent>(FrameworkEventNames.FingerDown, OnFingerDown);
        Subscribe<TouchEvent>(FrameworkEventNames.FingerUpdate, OnFingerUpdate);
        Subscribe(FrameworkEventNames.FingerUp, OnFingerUp);
        Subscribe(FrameworkEventNames.SwipeLeft, () => OnSwipe()?.NextIndex());
        Subscribe(FrameworkEventNames.SwipeRight, () => OnSwipe()?.PreviousIndex());
    }

    private void OnFingerDown(TouchEvent e)
    {
        if (_screenContainer is null) return;
        var hit = Stage.Current.HitTest(e.Finger.ScreenPosition);
        _isSwipe = false;
        _scrollView = hit?.GetInParents<ScrollView>();
        _suppress = hit?.GetInParents<ScreenDragSuppresser>() is not null;
    }

    private void OnFingerUpdate(TouchEvent e)
    {
        if (_screenContainer is null || _suppress) return;
        var moved = Vector2.Abs(e.Finger.SwipeScreenDelta);
        if (!_isDragging && moved.X > dragThreshold)
        {
            _suppress = _scrollView is not null && moved.Y > dragThreshold;
            if (_suppress) return;
            _isDragging = true;
            _screenContainer.EventSystem.CancelPress();
            _scrollView?.StopMovement();
        }

        if (_isDragging) _screenContainer.Drag(e.Finger.ScreenDelta.X);
    }

    private void OnFingerUp()
    {
        if (!_isDragging) return;
        _isDragging = false;

        // A swipe is reported after the finger has gone up, and moves the strip itself.
        GetService<IAsyncService>().WaitForSecond(0, () =>
        {
            if (!_isSwipe) _screenContainer?.DragFinished();
        });
    }

    private IScreenContainerMediator? OnSwipe()
    {
        _isSwipe = true;
        return _screenContainer;
    }
}
