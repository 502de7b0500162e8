namespace Tavrolin.Client.Lobby.Tournaments.Matching;

/// <summary>The estimated wait. When it has run out the search goes on all the same.</summary>
public sealed class TournamentMatchingTimerMediator(Label timeText) : BaseMediator
{
    private const float RefreshSeconds = 0.2f;

    private double _timeLeft;
    private Routine? _display;

    public void StartTimer(long seconds)
    {
        _display?.Stop();
        _timeLeft = seconds;
        if (seconds > 0) _display = StartRoutine(Display());
    }

    public void ShowFound()
    {
        _display?.Stop();
        timeText.Text = "Eşleşme tamam, masaya geçiliyor...";
    }

    protected override void OnUpdate() => _timeLeft -= Stage.Time.Delta;

    private IEnumerator<Wait> Display()
    {
        while (_timeLeft >= 0)
        {
            timeText.Text = $"Tahmini bekleme süresi {(int)_timeLeft / 60 % 60:00}:{Math.Min(_timeLeft % 60, 59):00}";
            yield return Wait.Seconds(RefreshSeconds);
        }

        timeText.Text = "Şu anda size uygun rakip bulamıyoruz. Beklemeye devam etmek ister misiniz?";
    }
}
