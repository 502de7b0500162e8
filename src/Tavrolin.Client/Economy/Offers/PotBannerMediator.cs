/*
 * Runs the pot drawer from its events, its handle and a countdown. SHOW_POT_BANNER fits a pack
 * through the base class and then calls Slide, as a tap on the handle does; Slide flips
 * TargetState, moves the banner and sets the timer going. OnUpdate spends timeRemaining and hides
 * the banner once it is used up. Nothing here refills timeRemaining, so one instance shares it
 * among all its slides.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Economy.Offers;

/// <summary>Slides in when the money will not cover the next hand. It has two minutes for each visit to a table.</summary>
public sealed class PotBannerMediator()
    : PackOfferMediator(nameof(PotBannerMediator), AnalyticsEvent.StartPurchaseSource.POT_BANNER)
{
    private const string Name = "Pot Banner";
    private const float SlideTime = 0.5f;

    public required Node banner, openArrow, closeArrow;
    public required Button closeBTN;
    public required Label timeLabel;
    public required Vector2 closedPosition, openPosition;

    private double timeRemaining = 120;
    private bool timerIsRunning;
    private int _shownSeconds;

    public enum State { Closed, Open }

    public State TargetState { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        closeBTN.Clicked += Toggle;
        SubscribeWhileActive<PotBannerZtEvent?>(EventNames.Game.SHOW_POT_BANNER, Show);
        SubscribeWhileActive(EventNames.Game.REMOVED_POT_BANNER, () => banner.Active = false);
    }

    protected override void OnUpdate()
    {
        if (!timerIsRunning) return;
        if (timeRemaining <= 0)
        {
            timerIsRunning = banner.Active = false;
            return;
        }

        timeRemaining -= Stage.Time.Delta;
        // The cap at 59 stops the rounding from reaching a full minute: 59.7 seconds left would
        // round to 60 and read 01:00, but with the cap they read 00:59.
        var (minutes, rest) = ((int)(timeRemaining / 60), Math.Min(timeRemaining % 60, 59));
        var seconds = 60 * minutes + (int)Math.Round(rest);
        // Spares the label a new text on frames where the whole second has not changed.
        if (_shownSeconds == seconds) return;
        _shownSeconds = seconds;
        timeLabel.Text = $"{_shownSeconds / 60:00}:{_shownSeconds % 60:00}";
    }

    private void Show(PotBannerZtEvent? shortage)
    {
        if (!GetService<IGameTableService>().Audience)
        {
            // The sum in the event goes first; without one, the player's current money is used.
            SetFittedPack(shortage?.Money ?? GetService<IPlayerService>().GetPlayerMoney);
            Slide();
        }

        Track.Screen(Name, ActiveScreen);
    }

    private void Toggle()
    {
        Slide();
        // Slide has already flipped TargetState, so this names the state that the drawer is moving
        // to.
        Track.Event(Name, TargetState == State.Open ? "Open" : "Close");
    }

    private void Slide()
    {
        var opens = TargetState == State.Closed;
        TargetState = opens ? State.Open : State.Closed;
        (closeArrow.Active, openArrow.Active) = (opens, !opens);
        banner.Active = timerIsRunning = true;
        // After a tap in mid-slide, the old tween would otherwise go on pulling the banner the
        // other way.
        banner.KillTweens();
        banner.MoveTo(opens ? openPosition : closedPosition, SlideTime);
    }
}
