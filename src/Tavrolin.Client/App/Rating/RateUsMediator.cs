namespace Tavrolin.Client.App.Rating;

/// <summary>Five stars to choose from. The answer of the web service closes the popup.</summary>
public sealed class RateUsMediator : SingleSceneMediator
{
    public required IReadOnlyList<(Button Button, Node Filled)> stars;
    public required Button sendButton;
    public required Button cancelButton;

    private int _rate = -1;

    private IRateUsService Rating => field ??= GetService<IRateUsService>();

    public override void Initialize()
    {
        foreach (var (index, star) in stars.Index()) star.Button.Clicked += () => StarClicked(index);
        sendButton.Clicked += Send;
        cancelButton.Clicked += Close;
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        Subscribe(EventNames.RateUs.CLOSE_POPUP, Close);
        StarClicked(-1);
        if (param is RateUsScreenParam origin) Track.Screen(nameof(PopupName.RateUs), origin.FromOpen);
        base.WillAppear(data, param);
    }

    public override void WillDisappear(bool willDestroy)
    {
        Unsubscribe(EventNames.RateUs.CLOSE_POPUP, Close);

        // The back key and an alert close the popup too, and it must not come again on the next screen.
        Rating.ResetConditions();
        base.WillDisappear(willDestroy);
    }

    private void StarClicked(int rate)
    {
        _rate = rate;
        foreach (var (index, star) in stars.Index()) star.Filled.Active = index <= rate;
        sendButton.Interactable = rate >= 0;
    }

    private void Send()
    {
        if (_rate < 0)
            GetService<INotificationService>().ShowNotification(NotificationType.ERROR, ApplicationText.Toast.RateUs.rateApp);
        else
            Rating.SendRate(_rate + 1);
    }

    private void Close() => ScreenService.ClosePopup();
}
