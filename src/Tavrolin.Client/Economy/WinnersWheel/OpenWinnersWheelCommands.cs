/*
 * Binds two events to the shared commands that open a screen or a popup by name, here the wheel
 * and its explanation.
 */
namespace Tavrolin.Client.Economy.WinnersWheel;

[BindEvent(EventNames.WinnersWheel.OPEN_WINNERS_WHEEL_SCREEN)]
internal sealed class OpenWinnersWheelScreenCommand() : OpenNamedScreenCommand(ScreenName.WinnersWheel);

[BindEvent(EventNames.Popup.OPEN_WINNER_WHEEL_ONBOARDING_POPUP)]
internal sealed class OpenWinnerWheelPopupCommand() : OpenNamedPopupCommand(PopupName.WinnersWheelOnBoarding);
