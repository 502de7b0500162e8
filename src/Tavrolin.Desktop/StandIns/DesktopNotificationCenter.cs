/*
 * Holds one list of planned notices, Plan, read from the file at its first use. Send and the
 * cancel methods only change that list and mark it unsaved. The Alarm, which the first registered
 * channel adds to the stage, delivers what is due at each late update and then writes the file if
 * the mark is set, so without a registered channel nothing is delivered or saved.
 */
using System.Text.Json;
using Tavrolin.Client.Sdks;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Desktop.StandIns;

/// <summary>
/// Keeps the schedule in the profile and delivers from it while the game runs: to the game if its window is shown, else to the
/// desktop. What falls due while the game is closed is delivered to it at the next start.
/// </summary>
public sealed class DesktopNotificationCenter(Device device) : INotificationCenter
{
    private readonly string _file = Path.Combine(device.DataFolder, "notifications.json");
    private readonly HashSet<string?> _channels = [];
    private readonly List<ScheduledNotice> _displayed = [];
    private bool _isUnsaved;

    public event Action<ScheduledNotice>? Received;

    public ScheduledNotice? LastOpened => null;

    public IReadOnlyList<ScheduledNotice> Scheduled => Plan;

    public IReadOnlyList<ScheduledNotice> Displayed => _displayed;

    private List<ScheduledNotice> Plan => field ??= Load();

    public void RegisterChannel(NoticeChannel channel)
    {
        // Channels are never removed, so the set is empty only before the first one and a single
        // Alarm is made.
        if (_channels.Count == 0) Stage.Current.Scenes.Keep(new Node(nameof(Alarm)).With(new Alarm(this)));
        _channels.Add(channel.Id);
    }

    public int Send(Notice notice, string? channelId, int? id = null)
    {
        // Takes the lowest free number: with 0, 1 and 3 planned, the range is 0 to 3 and 2 is
        // chosen. One candidate more than there are notices means that First cannot come up empty.
        var number = id ?? Enumerable.Range(0, Plan.Count + 1).Except(Plan.Select(planned => planned.Id)).First();
        CancelScheduled(number);
        // A copy, so that the plan keeps its own notice object apart from the caller's.
        Plan.Add(new(number, channelId, notice with { }));
        _isUnsaved = true;
        return number;
    }

    /// <summary>
    /// The |= keeps a mark set earlier when nothing is removed here.
    /// </summary>
    public void CancelScheduled(int id) => _isUnsaved |= Plan.RemoveAll(planned => planned.Id == id) > 0;

    public void CancelAllScheduled() => _isUnsaved |= Plan.RemoveAll(_ => true) > 0;

    public void Dismiss(int id) => _displayed.RemoveAll(shown => shown.Id == id);

    public void DismissAll() => _displayed.Clear();

    private void DeliverDue(bool isMinimised)
    {
        var now = device.Clock.GetLocalNow().DateTime;
        // Searches afresh each time, because a Received handler may send or cancel and so change
        // the list.
        while (Plan.Find(planned => planned.Notice.FireTime <= now) is { } due)
        {
            CancelScheduled(due.Id);
            // Already off the plan by now, a notice whose channel is not registered is dropped
            // without being shown.
            if (!_channels.Contains(due.ChannelId)) continue;

            _displayed.Add(due);
            if (isMinimised) Announce(due.Notice.Title?.Trim() ?? "", due.Notice.Text?.Trim() ?? "");
            else Received?.Invoke(due);
        }
    }

    // Straight to the file, because the game silences its own log.
    private void Announce(string title, string text)
    {
        if (!device.Shell.Notify(title, text)) device.Log.File?.Write(LogKind.Info, $"Notification: {title} {text}");
    }

    private List<ScheduledNotice> Load()
    {
        try
        {
            var stored = File.Exists(_file) ? JsonSerializer.Deserialize<List<ScheduledNotice>>(File.ReadAllText(_file)) : null;
            // Entries without a notice are left out, since delivery reads each one's Notice.
            return stored?.FindAll(planned => planned is { Notice: not null }) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            device.Log.Warning($"The planned notifications are lost: {error.Message}");
            return [];
        }
    }

    private void Save()
    {
        if (!_isUnsaved) return;
        _isUnsaved = false;
        AtomicFile.Write(_file, JsonSerializer.SerializeToUtf8Bytes(Plan));
    }

    private sealed class Alarm(DesktopNotificationCenter center) : Behaviour
    {
        protected override void OnLateUpdate()
        {
            // Delivery comes first, so that the removals it makes are written in the same update.
            center.DeliverDue(Stage.IsPaused);
            center.Save();
        }

        protected override void OnQuit() => center.Save();
    }
}
