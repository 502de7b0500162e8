/*
 * Opens the sponsor's popup on either of two events, the first of which ShopFrontMediator's button
 * fires.
 */
namespace Tavrolin.Client.Economy.SponsorCodes;

[BindEvent(EventNames.Popup.OPEN_FIZZMONT_POPUP)]
internal sealed class OpenFizzmontPopupCommand() : OpenNamedPopupCommand(PopupName.Fizzmont);

[BindEvent(EventNames.Shop.FIZZMONT_OPEN)]
internal sealed class OpenFizzmontFromPosterCommand() : OpenNamedPopupCommand(PopupName.Fizzmont);
