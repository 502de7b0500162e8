/*
 * Handles the sheet that explains the wheel: the parameter it appears with decides between
 * first-time and help mode, and how the player leaves a first-time sheet is saved under
 * WINNER_WHEEL_ONBOARDING. GoToWheel stores 1 and Close stores 0.
 */
namespace Tavrolin.Client.Economy.WinnersWheel;

/// <summary>Explains the wheel. Opened without a parameter, it is a first-time sheet that also leads there.</summary>
public sealed class WinnerWheelPopupMediator : SingleSceneMediator
{
    public required Button closeBtn;
    public required Button bgCloseBtn;
    public required Button winnerWheelButton;

    private bool _isFirstTime;

    public override void WillAppear(SceneData data, IParam? param)
    {
        base.WillAppear(data, param);
        // The wheel's info button passes WinnerWheelParams, so from there the sheet hides this
        // button and closing it saves nothing.
        winnerWheelButton.Active = _isFirstTime = param is not WinnerWheelParams;
        closeBtn.Clicked += Close;
        bgCloseBtn.Clicked += Close;
        winnerWheelButton.Clicked += GoToWheel;
        Track.Screen(nameof(PopupName.WinnersWheelOnBoarding), nameof(ScreenName.Menu));
    }

    private void GoToWheel()
    {
        Fire(EventNames.WinnersWheel.OPEN_WINNERS_WHEEL_SCREEN, new WinnerWheelParams("WinnerWheelOnBoarding"));
        Remember(wentToWheel: true);
    }

    private void Close()
    {
        ScreenService.ClosePopup();
        if (_isFirstTime) Remember(wentToWheel: false);
    }

    private void Remember(bool wentToWheel) =>
        GetService<IPersistenceService>().SaveData(PersistenceKeys.App.WINNER_WHEEL_ONBOARDING, wentToWheel ? 1 : 0);
}
