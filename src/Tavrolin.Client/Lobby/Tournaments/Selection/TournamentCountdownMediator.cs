/*
 * Adds to the inherited countdown a title and colours that tell a running tournament from one
 * still to start. TimerInit starts the clock and then dresses it.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Selection;

/// <summary>The time until a tournament ends, or until it starts.</summary>
public sealed class TournamentCountdownMediator(
    Node campaignTimerPanel, Label countDownText, Label campaignTimerTitle, Box _campaignTimerTitleImage)
    : LongCountdown(campaignTimerPanel, countDownText)
{
    /// <summary>
    /// The base class keeps its label to itself, so the colour change needs this second reference.
    /// </summary>
    private readonly Label _countDownText = countDownText;

    public void TimerInit(long timer, bool active)
    {
        Start(timer);
        (campaignTimerTitle.Text, campaignTimerTitle.Color, _campaignTimerTitleImage.Color, _countDownText.Color) = active
            ? ("Bitmesine", Theme.Yellow, Theme.White, Theme.Black)
            : ("Başlamasına", Theme.White, Theme.Grey, Theme.White);
    }
}
