using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Client.Lobby.Tournaments.Matching;

/// <summary>The estimated wait. When it has run out the search goes on all the same.</summary>
public sealed class TournamentMatchingTimerMediator(Label timeText) : Countdown
{
    public void ShowFound()
    {
        Stop();
        timeText.Text = "Eşleşme tamam, masaya geçiliyor...";
    }

    protected override void OnCreated() =>
        OnTimerComplete += () => timeText.Text = "Şu anda size uygun rakip bulamıyoruz. Beklemeye devam etmek ister misiniz?";

    protected override void Show(double timeLeft) => timeText.Text = $"Tahmini bekleme süresi {CountdownText.Minutes(timeLeft)}";
}
