/*
 * Steers a spin from press to claim. One button does both: OnSpinButton sends a spin, the reply
 * names the winning prize, the view spins to it, and OnSpinFinished sets _isPrizeWaiting so that
 * the next press claims. Calls go out through Send, which stores their handler in _awaitingReply,
 * and replies and failures come back through Answer. While a handler waits, the button does
 * nothing, which is how a reply finds the request it belongs to.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>The course of a paid spin. The web service draws the prize and pays it; no balance changes here.</summary>
public sealed class WinnersWheelSceneMediator : SingleSceneMediator
{
    private const string Source = nameof(ScreenName.WinnersWheel);

    public required WinnersWheelViewController view;
    public required Button infoButton;
    public required Label priceText;
    public required Node tierButtonContainer;
    public required Func<WinnersWheelTierButtonMediator> tierButtonTemplate;

    private WinnersWheelsModel[] _wheels = [];
    private int _currentTier;
    private int _winningAwardIndex;
    private bool _isPrizeWaiting;

    /// <summary>Takes the answer to the one call in flight; null stands for a call that failed.</summary>
    private Action<SpinWinnersWheelResponseModel?>? _awaitingReply;

    /// <summary>
    /// Throws when there are no wheels; Initialize then disables the spin button and fires no tier
    /// event, so that nothing here asks for one.
    /// </summary>
    private WinnersWheelsModel Wheel => _wheels[_currentTier];

    public override void Initialize()
    {
        view._spinButton.Clicked += OnSpinButton;
        view._closeButton.Clicked += () => Fire(EventNames.Screen.OPEN_MENU_SCREEN);
        view.OnSpinFinished += () => _isPrizeWaiting = true;
        infoButton.Clicked += OpenInfoOnboarding;

        // Must come before the tier event fired at the end, which loads the price and prizes of
        // tier 0.
        Subscribe<WinnersWheelTierChangedEvent>(EventNames.WinnersWheel.WINNERS_WHEEL_TIER_CHANGED, OnTierChanged);
        Subscribe<WinnersWheelSpinnedEvent?>(
            EventNames.WinnersWheel.SPIN_WINNERS_WHEEL_RESPONSE_RECIVED, reply => Answer(reply?.Model));
        Subscribe(ApiCallType.SPIN_WINNERS_WHEEL.GetErrorEventName(), () => Answer(null));

        _wheels = GetService<IWinnersWheelService>().winnersWheelData?.wheels ?? [];
        foreach (var (tier, wheel) in _wheels.Index())
        {
            var button = tierButtonTemplate();
            tierButtonContainer.Add(button.Node);
            button.InitTierButton(wheel.name, tier, wheel.tierButtonColorHex, wheel.tierButtonOutlineColorHex);
            view._tierButtons.Add(button);
        }

        if (_wheels.Length > 0)
            Fire(EventNames.WinnersWheel.WINNERS_WHEEL_TIER_CHANGED, new WinnersWheelTierChangedEvent(0));
        else
            view._spinButton.Interactable = false;
    }

    private void OnTierChanged(WinnersWheelTierChangedEvent change)
    {
        _currentTier = change.tier;
        priceText.Text = $"{Wheel.price} Jeton ile çevir";
        if (Wheel.rewards is { } rewards) view.LoadRewards(rewards);
    }

    private void OnSpinButton()
    {
        // Otherwise a double click on the prize would pay for a spin, and take the claim's reply for its result.
        if (_awaitingReply is not null || view.IsRevealing) return;

        if (_isPrizeWaiting)
            ClaimButtonCLickedHandler();
        else
            SpinButtonClickedHandler();
    }

    private void SpinButtonClickedHandler()
    {
        Track.Event(AnalyticsEvent.WINNERS_WHEEL_SPIN);
        // A balance equal to the price is enough: 500 goes through at a price of 500. Below it no
        // call is made, and a yes leads to the shop.
        if (GetService<IPlayerService>().GetPlayerJeton < Wheel.price)
        {
            GetService<IAlertService>().ShowAlert(
                "Jetonunuz yetersiz.\nJeton satın almak ister misiniz?",
                ApplicationText.Alert.Button.yes, ApplicationText.Alert.Button.no, OpenJetonShop, null);
            return;
        }

        // Puts the view into its waiting state before the call goes out; OnSpinReply has to lead
        // out of it, by StartSpin or ActivateReadyToSpinState.
        view.ActivatePreSpiningState();
        Send(new(_currentTier, "spin"), OnSpinReply);
    }

    private void OnSpinReply(SpinWinnersWheelResponseModel? reply)
    {
        if (reply is { success: true })
        {
            // Kept for the claim, which sends the same index back.
            _winningAwardIndex = reply.winningAwardIndex;
            view.StartSpin(_winningAwardIndex);
        }
        else
        {
            view.ActivateReadyToSpinState();
            // A failed call has no reply to show or track; it only makes the wheel ready again.
            if (reply is null) return;
            ShowError(reply.message);
        }

        var prize = Wheel.rewards?.ElementAtOrDefault(_winningAwardIndex);
        Track.Event(AnalyticsEvent.WINNERS_WHEEL_RESPONSE, $"{reply.success}", $"{_currentTier}", prize?.title);
    }

    private void ClaimButtonCLickedHandler()
    {
        // Lowered at once, so that a later press spins instead of claiming again.
        _isPrizeWaiting = false;
        Send(new(_currentTier, "claim", _winningAwardIndex), reply =>
        {
            if (reply is not { success: true }) ShowError(reply?.message);
        });
        // Doesn't wait for the reply, whose handler only shows a message if the claim fails.
        view.ClaimClicked();
    }

    private void Send(SpinWinnersWheelRequestModel request, Action<SpinWinnersWheelResponseModel?> answered)
    {
        // Set before the call, so that even an immediate answer finds its handler. A handler still
        // waiting would be overwritten, which OnSpinButton's check prevents.
        _awaitingReply = answered;
        GetService<INetworkService>().ApiCall(new SpinWinnersWheelApiCall(request));
    }

    private void Answer(SpinWinnersWheelResponseModel? reply)
    {
        (var answered, _awaitingReply) = (_awaitingReply, null);
        // The field is already empty here, so the handler may send again, and a second event for
        // the same call finds nothing to run.
        answered?.Invoke(reply);
    }

    private void ShowError(string? message) =>
        GetService<INotificationService>()
            .ShowNotification(NotificationType.ERROR, string.IsNullOrEmpty(message) ? "Hata Aldınız" : message);

    private void OpenJetonShop() => Fire(
        EventNames.Popup.OPEN_SHOP_POPUP,
        new ShopParam
        {
            Type = ShopOpenType.JETON,
            SourceScreenOpen = Source,
            FromOpen = "WinnersWheelSpin",
            FromScreen = Source,
        });

    /// <summary>
    /// Passing WinnerWheelParams at all is what opens the sheet as help, without its button to the
    /// wheel.
    /// </summary>
    private void OpenInfoOnboarding() =>
        Fire(EventNames.Popup.OPEN_WINNER_WHEEL_ONBOARDING_POPUP, new WinnerWheelParams(ScreenService.GetTopmostName()));
}
