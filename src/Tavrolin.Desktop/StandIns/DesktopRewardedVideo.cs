/*
 * Load sets the moment from which IsReady is true, and Show clears it, so each showing needs a
 * Load of its own. Show opens a sheet and attaches a callback to the film that adds up the watched
 * time frame by frame. At the full time it raises Rewarded and closes the sheet; Closed comes from
 * the sheet's own closing callback.
 */
using Tavrolin.Client.Kit;
using Tavrolin.Client.Sdks;
using Tavrolin.Engine.Animation;
using Tavrolin.Engine.Ui;

namespace Tavrolin.Desktop.StandIns;

/// <summary>
/// A few seconds of dancing tiles in place of an advertisement. Closing it early earns nothing, nor does time spent minimised.
/// </summary>
internal sealed class DesktopRewardedVideo(Device device) : IRewardedVideoSdk
{
    private const float Seconds = 5;
    private static readonly TimeSpan LoadingTime = TimeSpan.FromSeconds(0.5);

    private DateTimeOffset? _loadedAt;
    private bool _isPaused;

    public event Action? Initialized;

    public event Action? Rewarded;

    public event Action? Closed;

    /// <summary>
    /// Before a Load the time is null, and comparing null gives false.
    /// </summary>
    public bool IsReady => _loadedAt <= device.Clock.GetUtcNow();

    public void Initialize(string appKey) => Initialized?.Invoke();

    /// <summary>
    /// A repeated Load keeps the first time, so it does not prolong the wait.
    /// </summary>
    public void Load() => _loadedAt ??= device.Clock.GetUtcNow() + LoadingTime;

    public void SetPaused(bool paused) => _isPaused = paused;

    public void Show()
    {
        if (!IsReady) return;
        _loadedAt = null;

        var film = new Node("Film").Sized(Sheet.Width, 420).Backed(Theme.Boxes.TilePlace);
        var progress = Ui.ProgressBar(Sheet.Width);
        var close = Sheet.Show(
            "Yerel Test Videosu",
            () => Closed?.Invoke(),
            film,
            progress,
            Ui.Paragraph(
                "Bu bir testtir: gerçek bir reklam gösterilmez, gerçek para kullanılmaz. Ödül için sonuna kadar izle.",
                Sheet.Width));

        for (var i = 0; i < 5; i++)
        {
            // The offsets run from -312 to 312, which centres the middle tile at 0.
            film.Add(Ui.Tile(9 + i, Theme.TileRed, 136).At((i - 2) * 156, -50).As(out var tile));
            tile.MoveYTo(50, 0.5f).Eased(Ease.InOutSine).Delayed(i * 0.12f).Looped(kind: LoopKind.Yoyo);
        }

        var watched = 0f;
        film.Attach(new EveryFrame(() =>
        {
            if (!_isPaused) watched += Stage.Current.Time.Delta;
            progress.Value = Math.Min(watched / Seconds, 1);
            // Below the full time the callback ends here, so closing the sheet early never reaches
            // Rewarded.
            if (watched < Seconds) return;

            Rewarded?.Invoke();
            close();
        }));
    }
}
