/*
 * Drives the single overlay and the timer that hides it. Initialized must have built the overlay
 * before Show or Hide is called, as both use it unchecked. At most one hide is pending at a time.
 */
namespace Tavrolin.Client.App.Loading;

/// <inheritdoc cref="ILoadingService"/>
[GameService(nonLazy: false, isSceneComponent: true)]
public sealed class LoadingService : MonoBaseService, ILoadingService
{
    private LoadingMediator _overlay = null!;
    private Routine? _pendingHide;

    private IAsyncService Async => GetService<IAsyncService>();

    public void Show(string? text, float timeout, bool isAutoHide)
    {
        // Without this an older timer would close a newer panel: after a Show for 5 seconds and,
        // at second 3, another for 10, the panel would go at second 5 instead of 13.
        StopPendingHide();
        if (isAutoHide) _pendingHide = Async.WaitForSecond(timeout, Hide);
        _overlay.Show(text);
    }

    public void Hide()
    {
        StopPendingHide();
        _overlay.Hide();
    }

    protected override void Initialized() =>
        _overlay = Stage.Resources.Instantiate(AppConstants.PrefabPath.loading, Node.Fill()).Get<LoadingMediator>()!;

    private void StopPendingHide()
    {
        Async.StopCoroutine(_pendingHide);
        _pendingHide = null;
    }
}
